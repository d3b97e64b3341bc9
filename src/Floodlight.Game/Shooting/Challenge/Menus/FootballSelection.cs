/*
 * Lets the player look through the balls, unlock them and choose one. Show sets currentFootball,
 * and the buying, unlocking and choosing methods all act on that index. Ownership is kept in Prefs
 * for each ball and the choice in save_data; Refresh redraws the price, buttons and locks from
 * them. A ball can be chosen if it is owned or if the AllBalls flag is set, which OnPanelShown
 * does once the first four are owned.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>The ball shop: five balls to look at, buy with coins or open for an ad, and choose.</summary>
public sealed class FootballSelection : Component
{
    /// <summary>Owning the first four opens the fifth too.</summary>
    const int BallsForAll = 4;

    public static FootballSelection? Instance { get; private set; }

    /// <summary>
    /// Parallel arrays by ball index, together with the prices and specifications. Glow, prices and
    /// specifications need an entry for each ball, and LocksHolder must not be longer than
    /// FootballsSpec, whose names IsOwned reads.
    /// </summary>
    public required SceneObject[] FootballsSpec, Glow, LocksHolder;
    public required int[] footballPrice;
    public required Ratings[] FootballSpecifications;
    public required SceneObject Buybtn, freeUnlockbtn, price, Next;
    public required Text football_Price;
    public required SceneObject notEnoughCoins, footballSelection, playersSelection;
    public required SpecBars bars;

    public int currentFootball;

    readonly ShopNotice coinsShort = new();

    public Light[] Lights = [];
    public PostProcessing[] Cameras = [];
    public SceneObject[] HighEndData = [];

    static save_data Store => save_data.instance;

    public bool IsOwned(int ball) => Prefs.GetInt(Key(ball)) == 1;

    bool IsUsable(int ball) => IsOwned(ball) || Prefs.GetFlag(ChallengeKeys.AllBalls);

    /// <summary>
    /// The key is built from the scene object's name, so renaming a ball's object loses track of
    /// who owns it.
    /// </summary>
    string Key(int ball) => ChallengeKeys.BallOwned(FootballsSpec[ball].Name);

    /// <summary>One of the five ball selectors.</summary>
    public void ShowBall(int ball)
    {
        Click();
        Show(ball);
    }

    public void Buy_Ftn()
    {
        Click();
        // Having exactly the price is enough: 300 coins buy a ball at 300 and leave 0.
        if (Store.Coins < footballPrice[currentFootball])
        {
            coinsShort.Show(this, notEnoughCoins);
            return;
        }

        Store.Coins -= footballPrice[currentFootball];
        Prefs.SetInt(Key(currentFootball), 1);
        Refresh();
    }

    /// <summary>Opens the ball shown, after a watched ad.</summary>
    public void Unlock_Free()
    {
        Prefs.SetInt(Key(currentFootball), 1);
        Refresh();
    }

    public void Next_ftn()
    {
        Click();
        if (!IsUsable(currentFootball)) return;

        Store.SelectedFootball = currentFootball;
        Prefs.SetFlag(ChallengeKeys.BallTutorial);
        Run(BasicFunctions.WaitForAnimationEndTime(footballSelection, playersSelection, "FootballSelection_Out"));
    }

    /// <summary>
    /// Makes the same choice as Next_ftn, but swaps the panels at once, without the closing clip
    /// and without setting the tutorial flag.
    /// </summary>
    public void Select_Football()
    {
        Click();
        if (!IsUsable(currentFootball)) return;

        Click();
        Store.SelectedFootball = currentFootball;
        (footballSelection.Active, playersSelection.Active) = (false, true);
    }

    public void backtomenu()
    {
        Click();
        Run(BasicFunctions.WaitForAnimationEndToLoadNewScene(footballSelection, "FootballSelection_Out", SceneNames.ChallengeMenu));
    }

    /// <summary>Called when the ball panel is shown.</summary>
    public void OnPanelShown()
    {
        // Tested here and not on buying, so the flag follows the next time the panel is shown
        // after the fourth ball is owned.
        if (Enumerable.Range(0, BallsForAll).All(IsOwned)) Prefs.SetFlag(ChallengeKeys.AllBalls);
        Refresh();
    }

    protected override void OnStarted()
    {
        Instance = this;
        currentFootball = Math.Clamp(Store.SelectedFootball, 0, FootballsSpec.Length - 1);
        // The first ball is given to everyone. This comes before Show, whose Refresh reads
        // ownership to set the locks and buttons.
        Prefs.SetInt(Key(0), 1);
        Show(currentFootball);
        var tier = BasicFunctions.DetectDeviceGraphicsQuality();
        foreach (var effect in Cameras) effect.Enabled = tier >= 5;
        foreach (var light in Lights) light.CastsShadows = tier >= 7;
        foreach (var item in HighEndData) item.Active = tier >= 5;
    }

    protected override void OnFrame() => bars.Step(Time.Delta);

    void Show(int ball)
    {
        for (var i = 0; i < FootballsSpec.Length; i++) FootballsSpec[i].Active = Glow[i].Active = i == ball;
        currentFootball = ball;
        // Refresh reads currentFootball, so it has to follow the assignment above.
        Refresh();
        bars.Aim(FootballSpecifications[ball]);
    }

    void Refresh()
    {
        var locked = !IsUsable(currentFootball);
        football_Price.Value = $"{footballPrice[currentFootball]}";
        Buybtn.Active = freeUnlockbtn.Active = price.Active = locked;
        Next.Active = !locked;
        for (var i = 0; i < LocksHolder.Length; i++) LocksHolder[i].Active = !IsOwned(i);
    }

    static void Click() => soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
}
