namespace Floodlight.Rehearsal.Gallery;

/// <summary>A part of the art on show. The gallery finds every class of this kind; "BallExhibit" is called "Ball".</summary>
interface IExhibit
{
    void Show(Studio studio);
}
