namespace Floodlight.Game.App.Powers;

/// <summary>The shape of a penalty's flight.</summary>
public enum PathType
{
    EveryAxisCurve,
    YAxisCurve,
    StraightShot,
    LittleBitOfCurveOnYAxis,
}
