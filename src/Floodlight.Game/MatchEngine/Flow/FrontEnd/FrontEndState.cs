using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd;

/// <summary>What every state of the front end reaches: the game manager, the menus, and the click before each action.</summary>
public static class FrontEndState
{
    public static GraphicsManager Menus => GraphicsManager.Instance;

    extension(BState<GameManager> state)
    {
        /// <summary>A button handler: the click first, then the action.</summary>
        public Action Clicked(Action act) => () =>
        {
            state.Owner.OnButtonClicked();
            act();
        };

        /// <summary>A choice handler that acts, after the click, only when its toggle is turned on.</summary>
        public Action<bool> ClickedOn(Action act) => isOn =>
        {
            if (!isOn) return;

            state.Owner.OnButtonClicked();
            act();
        };
    }

    extension(BState state)
    {
        /// <summary>The match day's own machine, seen from a state two levels below it.</summary>
        public IFSM MatchDay() => ((IState)state.Machine).Machine;
    }
}
