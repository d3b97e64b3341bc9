using System.Numerics;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Arcade.Match;

// The three camera presets. A request is carried out in the controller's next frame.
public abstract partial class MatchController
{
    static readonly Vector3 WideAngles = new(30, -90, 1), WidePosition = new(61, 38, 16.2f);

    /// <summary>Shows the number of the preset in use.</summary>
    public Text? num;

    /// <summary>Requests for the high view, the close view and the fixed wide view.</summary>
    public bool change1, change2, change3;
    public int currentFunctionIndex;

    public void ChangeCamera() => Function1();

    public void Function1() => change1 = true;

    public void Function2() => change2 = true;

    public void Function3() => change3 = true;

    /// <summary>Goes back and forth between the two views that follow the ball.</summary>
    public void ToggleFunctions()
    {
        if (currentFunctionIndex == 0) Function1();
        else Function2();
        currentFunctionIndex = (currentFunctionIndex + 1) % 2;
    }

    protected virtual void ApplyCameraRequests()
    {
        if (change3) ShowView("3", WideAngles, WidePosition);
        change3 = false;
    }

    protected void ShowView(string number, Vector3 angles, Vector3 position)
    {
        (Object.EulerAngles, Object.Position) = (angles, position);
        num?.Value = number;
    }
}
