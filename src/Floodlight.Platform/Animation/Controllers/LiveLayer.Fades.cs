using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Animation;

/// <summary>What a layer shows: a pile of states, each fading in over those beneath it. The top one is current.</summary>
sealed partial class LiveLayer
{
    readonly Shown[] shown = new Shown[4];
    int shownCount;

    ref Shown Current => ref shown[shownCount - 1];

    /// <summary>Lays this layer over the pose of the layers below.</summary>
    public void Pose(Rig rig, Pose pose)
    {
        if (shownCount == 1 && State.Lead is null) return;

        var (mix, top) = (rig.Scratch[1], rig.Scratch[2]);
        for (var i = 0; i < shownCount; i++)
        {
            var into = i == 0 ? mix : top;
            into.CopyFrom(pose);
            shown[i].State.Sample(MathF.Max(shown[i].Progress, 0), rig, into);
            if (i > 0) mix.BlendTowards(top, shown[i].Share);
        }

        pose.BlendTowards(mix, plan.Weight, plan.Mask);
    }

    /// <summary>Lays this layer's value of a curve over that of the layers below.</summary>
    public float Curve(string parameter, float below)
    {
        var value = below;
        for (var i = 0; i < shownCount; i++)
        {
            var own = shown[i].State.CurveAt(parameter, MathF.Max(shown[i].Progress, 0), otherwise: below);
            value = float.Lerp(value, own, i == 0 ? 1 : shown[i].Share);
        }

        return float.Lerp(below, value, plan.Weight);
    }

    void Show(LiveState state, float progress, float fade)
    {
        if (fade <= 0) shownCount = 0;
        if (shownCount == shown.Length) Forget(1);

        state.Weigh();
        shown[shownCount++] = new() { State = state, Progress = progress - PassedEvents.Hair, FadeSeconds = fade };
    }

    void Pass(float seconds, float progress)
    {
        for (var i = shownCount - 1; i > 0; i--)
        {
            shown[i - 1].Progress += seconds / shown[i - 1].State.Length;
            if ((shown[i].Age += seconds) < shown[i].FadeSeconds) continue;

            Forget(i);
            break;
        }

        Current.Progress = progress;
    }

    void Forget(int oldest) => Array.Copy(shown, oldest, shown, 0, shownCount -= oldest);

    struct Shown
    {
        public LiveState State;
        public float Progress, Age, FadeSeconds;

        public readonly float Share => Scalar.SmoothStep(0, FadeSeconds, Age);
    }
}
