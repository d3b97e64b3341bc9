namespace Floodlight.Game.MatchEngine.Flow.FrontEnd;

/// <summary>The stored values of a screen, put on its controls, which then report changes that the player never made.</summary>
public sealed class ShownValues
{
    bool _isShowing;

    public void Show(Action show)
    {
        _isShowing = true;
        try
        {
            show();
        }
        finally
        {
            _isShowing = false;
        }
    }

    /// <summary>A listener that hears only the player's changes.</summary>
    public Action<T> ByPlayer<T>(Action<T> listener) => value =>
    {
        if (!_isShowing) listener(value);
    };
}
