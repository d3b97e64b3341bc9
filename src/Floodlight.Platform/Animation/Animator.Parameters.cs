namespace Floodlight.Platform.Animation;

// Parameters need no declaring: any name may be set, and one that never was reads as 0 or false.
public sealed partial class Animator
{
    /// <summary>The value that was set, or that of the playing clips' curves of this name.</summary>
    public float GetFloat(string name)
    {
        if (!controller.CurveNames.Contains(name)) return parameters[name].Value;

        var value = 0f;
        foreach (var layer in layers) value = layer.Curve(name, value);
        return value;
    }

    public void SetFloat(string name, float value) => parameters[name].Value = value;

    /// <summary>
    /// Eases towards a value: <paramref name="seconds"/> pass of an approach that takes about <paramref name="dampTime"/>.
    /// </summary>
    public void SetFloat(string name, float target, float dampTime, float seconds)
    {
        var parameter = parameters[name];
        parameter.Value = dampTime > 0 ? float.Lerp(parameter.Value, target, seconds / (dampTime + seconds)) : target;
    }

    public int GetInteger(string name) => (int)parameters[name].Value;

    public void SetInteger(string name, int value) => parameters[name].Value = value;

    public bool GetBool(string name) => parameters[name].Value != 0;

    public void SetBool(string name, bool value) => parameters[name].Value = value ? 1 : 0;

    /// <summary>It stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => parameters.Fire(name);

    public void ResetTrigger(string name) => parameters[name].Value = 0;
}
