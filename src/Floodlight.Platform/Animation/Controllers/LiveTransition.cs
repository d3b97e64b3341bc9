namespace Floodlight.Platform.Animation;

/// <summary>A transition bound to one animator's states and parameters.</summary>
sealed class LiveTransition(Transition plan, LiveState target, Parameters parameters)
{
    readonly Transition.Condition[] conditions = plan.Conditions;
    readonly Parameters.Parameter[] values = [.. plan.Conditions.Select(condition => parameters[condition.Parameter])];
    readonly float? exitTime = plan.ExitTime;

    public LiveState Target => target;

    public float Fade => plan.Fade;

    public bool IsTimed => exitTime.HasValue;

    public bool Holds
    {
        get
        {
            for (var i = 0; i < values.Length; i++)
                if (!(values[i].Value > conditions[i].Above && values[i].Value < conditions[i].Below))
                    return false;
            return true;
        }
    }

    /// <summary>The first progress from now on at which the exit time lets the transition be taken.</summary>
    public float NextExit(float progress, bool loops) => loops && exitTime <= 1
        ? exitTime.Value + MathF.Max(0, MathF.Floor(progress - exitTime.Value) + 1)
        : MathF.Max(exitTime!.Value, progress);

    public void SpendTriggers()
    {
        for (var i = 0; i < values.Length; i++)
            if (conditions[i].IsTrigger)
                parameters.Spend(values[i]);
    }
}
