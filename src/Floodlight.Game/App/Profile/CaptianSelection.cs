namespace Floodlight.Game.App.Profile;

/// <summary>The captain picker.</summary>
public sealed class CaptianSelection : Component
{
    public SceneObject[] buttonSelectorsArray = [];

    public void SelectCaptainButton(int index)
    {
        buttonSelectorsArray.ShowOnly(index);
        Prefs.SetInt(PrefKeys.Captain, index);
        interactivesound.instance?.Click();
    }

    protected override void OnStarted() => SelectCaptainButton(Prefs.GetInt(PrefKeys.Captain));
}
