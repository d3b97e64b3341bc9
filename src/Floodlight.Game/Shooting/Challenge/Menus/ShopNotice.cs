using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>A shop's "not enough coins" notice, which stays long enough to read from the last time that it was called for.</summary>
public sealed class ShopNotice
{
    /// <summary>Seconds: a sentence of ten words, read at leisure.</summary>
    public const float Seconds = 3;

    int shows;

    public void Show(Component shop, SceneObject notice)
    {
        var show = ++shows;
        notice.Active = true;
        shop.After(Seconds, () => notice.Active &= show != shows);
    }
}
