/*
 * Runs the team screen of an arcade match, from a random pair of teams to the stadium panel.
 * OnEnabled draws and stores the player's team, then a delayed DrawOpponent repeats until its
 * number differs and ends in SetOpponent, which stores the opponent and turns on the buttons. A
 * change of team passes through the change panel and returns by Change_Team_Next_Button_Pressed,
 * which settles the opponent again. Team numbers index TeamFile.Names and both sprite lists, while
 * the preferences hold names.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Game.App.Teams;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Selection;

/// <summary>Draws the two teams of an arcade match and lets the player change his. The sides are never the same team.</summary>
public sealed class Team_Selection : Component
{
    /// <summary>
    /// Seconds before the opponent is first drawn, and before another try when the draw hits the
    /// player's own team.
    /// </summary>
    const float OpponentDelay = 2, RedrawDelay = 0.5f;

    public SceneObject Team_Selection_Panel = null!, Stadium_Selection_Panel = null!, Change_Team_Panel = null!;
    public SceneObject Setting_Panel = null!, Store_Panel = null!;
    public SceneObject TeamSelection_Change_Button = null!, TeamSelection_Next_Button = null!, Change_Team_Next_Button = null!;

    /// <summary>The crests that spin until the opponent is drawn.</summary>
    public SceneObject Animated_Scroll_Content = null!;

    public Image Your_Team_Icon = null!, Opponent_Team_Image = null!;
    /// <summary>
    /// Both follow the order of TeamFile.Names and need a sprite for each name, since one number
    /// indexes all three.
    /// </summary>
    public required IReadOnlyList<Sprite> Your_Selected_Team_Imgs, Opponent_Team_Icons;
    public SceneObject[] Glow_Imgs = [], Players_Name_List = [];
    /// <summary>
    /// The numbers as drawn. Changing the team leaves User_Team_no alone, and stepping past a clash
    /// leaves Opponent_Team_No alone, so the stored names tell who plays now.
    /// </summary>
    public int User_Team_no, Opponent_Team_No;
    /// <summary>
    /// The preference key of the player's side, not a team name. It must differ from
    /// PrefKeys.VisitingTeam, where SetOpponent stores the other side.
    /// </summary>
    public string localOrVisiting_PlayerSetting = PrefKeys.LocalTeam;

    /// <summary>
    /// A list, because IReadOnlyList has no IndexOf to turn a stored name back into its number.
    /// </summary>
    readonly List<string> shieldSprites = [.. TeamFile.Names];

    string StoredTeam => Prefs.GetString(localOrVisiting_PlayerSetting);

    bool SidesClash => Prefs.GetString(PrefKeys.VisitingTeam) == StoredTeam;

    public void Open_Change_Team_Panel()
    {
        interactivesound.instance?.clickingsound();
        ShowOnly(Change_Team_Panel);
    }

    /// <summary>
    /// Only previews the pick and stores nothing; Change_Your_Team_by_String saves the name, so a
    /// pick needs both calls for the same team.
    /// </summary>
    public void Change_Your_Team_by_Int(int team_no)
    {
        interactivesound.instance?.Click();
        Glow_Imgs.ShowOnly(team_no);
        Players_Name_List.ShowOnly(team_no);
        Your_Team_Icon.Sprite = Your_Selected_Team_Imgs[team_no];
        Change_Team_Next_Button.Active = true;
    }

    /// <summary>
    /// The name must match an entry of TeamFile.Names exactly: the next button looks it up with
    /// IndexOf, and a miss gives -1, which no list accepts.
    /// </summary>
    public void Change_Your_Team_by_String(string team_name)
    {
        interactivesound.instance?.Click();
        Prefs.SetString(localOrVisiting_PlayerSetting, team_name);
    }

    public void Change_Team_Next_Button_Pressed()
    {
        interactivesound.instance?.clickingsound();
        Your_Team_Icon.Sprite = Your_Selected_Team_Imgs[shieldSprites.IndexOf(StoredTeam)];
        // Keeps the stored opponent unless the player has just taken that team. If Spain was drawn
        // (2) and he picks Spain, the opponent becomes 3, Brazil. If he then picks Brazil, the
        // draw is still 2, so 3 comes up again and SetOpponent steps on to 4, Argentina.
        SetOpponent(SidesClash ? Opponent_Team_No + 1 : shieldSprites.IndexOf(Prefs.GetString(PrefKeys.VisitingTeam)));
        ShowOnly(Team_Selection_Panel);
    }

    public void TeamSelection_Next_Button_Pressed()
    {
        interactivesound.instance?.Click();
        Prefs.SetString(PrefKeys.Competition, ModeWords.Friendly);
        (Stadium_Selection_Panel.Active, Team_Selection_Panel.Active) = (true, false);
        events_manager.instance?.team_event();
        AdsManager.Instance?.ShowInterstitialAd();
    }

    public void Back_Button_Pressed()
    {
        Prefs.SetFlag(PrefKeys.BackFromCareer);
        Open_backsound();
        Scene.Load(SceneNames.MainMenu);
        AdsManager.Instance?.ShowInterstitialAd();
    }

    public void Open_Setting_Panel() => UiCues.ClickAndSet(Setting_Panel, true);

    public void Close_Setting_Panel() => UiCues.ClickAndSet(Setting_Panel, false);

    public void Open_Store_Panel() => UiCues.ClickAndSet(Store_Panel, true);

    public void Close_Store_Panel() => UiCues.ClickAndSet(Store_Panel, false);

    public void Open_backsound() => interactivesound.instance?.BackSound();

    public void unlockCup() => Prefs.SetFlag(PrefKeys.Trophy);

    protected override void OnEnabled()
    {
        ShowOnly(Team_Selection_Panel);
        User_Team_no = DrawTeam();
        Prefs.SetString(localOrVisiting_PlayerSetting, shieldSprites[User_Team_no]);
        Your_Team_Icon.Sprite = Your_Selected_Team_Imgs[User_Team_no];
        After(OpponentDelay, DrawOpponent);
    }

    /// <summary>The last team is never drawn; it only comes in as the next team after a clash.</summary>
    int DrawTeam() => Dice.Range(0, shieldSprites.Count - 1);

    void DrawOpponent()
    {
        (Animated_Scroll_Content.Active, Opponent_Team_Image.Object.Active) = (false, true);
        Opponent_Team_No = DrawTeam();
        // The stored visiting team may still be that of an earlier visit, so a clash is possible
        // even when the two draws differ; the draw then moves one on. The highest draw is 6 of the
        // eight teams, so adding 1 stays in range.
        if (Opponent_Team_No == User_Team_no) KeepDrawing();
        else SetOpponent(SidesClash ? Opponent_Team_No + 1 : Opponent_Team_No);
    }

    /// <summary>The buttons wait for a draw that stands, so that a late one cannot undo the player's choice.</summary>
    void KeepDrawing()
    {
        (Animated_Scroll_Content.Active, Opponent_Team_Image.Object.Active) = (true, false);
        After(RedrawDelay, DrawOpponent);
    }

    void SetOpponent(int team)
    {
        // The last guard against equal sides, needed because a caller's step of one can land on
        // the player's team. The remainder wraps the end of the list: from 7, Germany, to 0,
        // France. One step is enough, as no name occurs twice.
        if (shieldSprites[team] == StoredTeam) team = (team + 1) % shieldSprites.Count;
        Prefs.SetString(PrefKeys.VisitingTeam, shieldSprites[team]);
        Opponent_Team_Image.Sprite = Opponent_Team_Icons[team];
        TeamSelection_Next_Button.Active = TeamSelection_Change_Button.Active = true;
    }

    void ShowOnly(SceneObject shown)
    {
        SceneObject[] panels = [Team_Selection_Panel, Stadium_Selection_Panel, Change_Team_Panel, Setting_Panel, Store_Panel];
        foreach (var panel in panels) panel.Active = panel == shown;
    }
}
