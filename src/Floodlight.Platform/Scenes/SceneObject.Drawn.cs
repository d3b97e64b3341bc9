using System.Numerics;
using Floodlight.Platform.Hosting;
namespace Floodlight.Platform.Scenes;

// Physics steps do not fall on frames, so what moves in them is drawn between its last two steps.
public sealed partial class SceneObject
{
    StepTrack? track;

    public Matrix4x4 DrawnLocalMatrix
    {
        get
        {
            if (track == null) return LocalMatrix;

            var (position, rotation) = track.Drawn(World.Current.Clock.StepShare);
            return Compose(position, rotation);
        }
    }

    /// <summary>The <see cref="WorldMatrix"/> to draw with.</summary>
    public Matrix4x4 DrawnMatrix => parent == null ? DrawnLocalMatrix : DrawnLocalMatrix * parent.DrawnMatrix;

    /// <summary>Where the object is seen; what a trail, a shadow or a label should follow.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>Declares that the object moves in physics steps, so that it is drawn interpolated.</summary>
    public void DrawBetweenSteps() => track ??= World.Current.Smoother.Follow(this);
}
