/*
 * Checks that static state does not leak from one launch to the next, nor keep destroyed
 * components alive. Both tests launch a stage from one catalogue, whose list of statics names the
 * referee class. The referee dirties a counter, a list, an event and an inherited instance, and
 * the tests then look for what is left.
 */
using System.Runtime.CompilerServices;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Hosting;

public sealed class GameStaticsTests
{
    static readonly SceneCatalogue Catalogue = new([new("Empty", () => { })], new GameStatics([typeof(Referee)]));

    [Fact]
    public void ALaunchAfterAUsedOneStartsFresh()
    {
        using (new Stage(Catalogue))
        {
            // Each kind of static is dirtied here, so that disposing and launching again has
            // something to undo.
            new SceneObject("Referee").Add(new Referee());
            Referee.Blow();
            Referee.Whistle += () => Referee.Heard = 100;
            Referee.Cards.Add("yellow");
            Time.Scale = 0;
        }

        using var stage = new Stage(Catalogue);
        // A handler left from the first launch would change the counter here, to 100 or by the
        // referee's own amounts.
        Referee.Blow();

        Expect.All(Referee.Heard.Is(7), Time.Scale.Is(1f));
        Assert.Empty(Referee.Cards);
    }

    [Fact]
    public void ADestroyedComponentLeavesStaticsAndStaticEventsAndCanBeCollected()
    {
        using var stage = new Stage(Catalogue);
        var referee = AddReferee();
        stage.Step();

        // The scene's load action is empty, so the reload destroys the referee and makes no new
        // one.
        Scene.Reload();
        stage.Step();
        Referee.Blow();
        GC.Collect();

        Assert.Null(Referee.Instance);
        Assert.Equal(7, Referee.Heard);
        Assert.False(referee.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that no strong reference lingers in the test's own frame and keeps the
    /// component from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference AddReferee() => new(new SceneObject("Referee").Add(new Referee()));

    class Official<T> : Component where T : Official<T>
    {
        /// <summary>
        /// Belongs to the closed generic base, although the catalogue names only the derived class:
        /// statics must be found up the chain of bases.
        /// </summary>
        public static T? Instance { get; protected set; }
    }

    sealed class Referee : Official<Referee>
    {
        public static readonly List<string> Cards = [];
        public static int Heard = 7;

        public static event Action Whistle = () => { };

        public static void Blow() => Whistle();

        protected override void OnCreated()
        {
            Instance = this;
            // The local makes the second handler capture more than the component, so the event
            // holds it in two different ways. The timer is still pending at the reload and must
            // not hold it either.
            var times = Object.Name.Length;
            Whistle += () => Hear(1);
            Whistle += () => Hear(times);
            After(100, Blow);
        }

        void Hear(int times) => Heard += Enabled ? times : 0;
    }
}
