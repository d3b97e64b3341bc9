/*
 * Shows a team's attacking and defending tactic and ties the arrows beside them to callbacks. Init
 * splits its four callbacks between two TacticSetting rows, whose Bind replaces the listeners and
 * writes the tactic's enum name. An arrow does not alter the text by itself; the owner changes the
 * record and calls Init again.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Flow.Menus.Widgets;

/// <summary>The tactics tab: the attacking and the defending way of play, each between two arrows.</summary>
public sealed class TacticsManagementWidget
{
    public required TacticSetting _attackTacticSetting;
    public required TacticSetting _defenceTacticSetting;

    public void Init(
        TeamDto teamData, Action? onClickNextAttackTactic, Action? onClickNextDefenceTactic, Action? onClickPrevAttackTactic,
        Action? onClickPrevDefenceTactic)
    {
        // Bind takes the previous arrow first, while Init's parameters list the next arrows first.
        // All are of the same type, so the compiler would not notice a mix-up.
        _attackTacticSetting.Bind(onClickPrevAttackTactic, onClickNextAttackTactic, teamData.AttackType.ToString());
        _defenceTacticSetting.Bind(onClickPrevDefenceTactic, onClickNextDefenceTactic, teamData.DefenceType.ToString());
    }
}

/// <summary>One tactic between its two arrows.</summary>
public sealed class TacticSetting
{
    public required Button BtnPrevButton { get; init; }
    public required Button BtnNextButton { get; init; }
    public required Text TextCurrTactic { get; init; }

    internal void Bind(Action? onPrevious, Action? onNext, string current)
    {
        BtnPrevButton.RemoveListeners();
        BtnNextButton.RemoveListeners();
        BtnPrevButton.OnClick(() => onPrevious?.Invoke());
        BtnNextButton.OnClick(() => onNext?.Invoke());
        TextCurrTactic.Value = current;
    }
}
