/*
 * Covers the ground that the game's components stand on: the service registry, the three singleton
 * bases and the messenger. Spawn puts a component on a new node in the current scene, so what it
 * makes goes when the next scene loads. The messenger tests use a bus of their own, apart from the
 * one the game registers.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Entry;

public sealed class EntryTests
{
    private const uint Collected = GameTapBuildEventName.EVENT_DATA_UPDATE_COLLECT;

    [Fact]
    public void ASecondServiceOfOneTypeIsRefused()
    {
        using var game = GameRun.Start();
        var first = GameEntry.Setting;
        game.ExpectError(nameof(SettingComponent), () => Spawn<SettingComponent>());
        // After Clear the registry has to look the service up again, and must come back with the
        // first one, not the refused one.
        GameEntry.Clear();
        Assert.Same(first, GameEntry.Setting);
    }

    [Fact]
    public void SingletonsPickTheirInstanceAndForgetADestroyedOne()
    {
        using var game = GameRun.Start();
        var first = Spawn<FirstWins>();
        game.ExpectError("more than one instance", () => Spawn<FirstWins>());
        Spawn<LastWins>();
        // Arguments are evaluated from left to right, so the new component exists before Instance
        // is read.
        Assert.Same(Spawn<LastWins>(), LastWins.Instance);
        Assert.Same(first, FirstWins.Instance);
        // Nothing was spawned here: reading Instance creates the object, which then outlives the
        // scene change below.
        var lasting = OnDemand.Instance;

        game.LoadScene(SceneName.GameBigMap);
        Assert.Null(LastWins.Instance);
        Assert.Same(Spawn<FirstWins>(), FirstWins.Instance);
        Assert.Same(lasting, OnDemand.Instance);
    }

    [Fact]
    public void AnEventKeepsOneSignatureUntilItsLastListenerLeaves()
    {
        var bus = new MessengerComponent();
        using var game = GameRun.Start();
        List<int> heard = [];
        bus.AddListener<int>(Collected, heard.Add);
        bus.Broadcast(Collected, 7);

        // While an int listener is registered, adding, removing or broadcasting without an
        // argument throws. Once it has left, the same bare broadcast passes quietly with nobody
        // listening.
        Assert.Throws<Messenger.ListenerException>(() => bus.AddListener(Collected, heard.Clear));
        Assert.Throws<Messenger.ListenerException>(() => bus.RemoveListener(Collected, heard.Clear));
        Assert.Contains("\"8519680\"", Assert.Throws<Messenger.BroadcastException>(() => bus.Broadcast(Collected)).Message);

        bus.RemoveListener<int>(Collected, heard.Add);
        bus.Broadcast(Collected);
        Assert.Equal([7], heard);
    }

    [Fact]
    public void AListenerRemovedDuringABroadcastStillHearsThatOne()
    {
        var bus = new MessengerComponent();
        using var game = GameRun.Start();
        List<int> heard = [];
        // The first listener removes the second in the middle of broadcast 1, which still reaches
        // it; broadcast 2 does not. In broadcast 2 the removal runs again and must tolerate that
        // the listener is gone.
        bus.AddListener<int>(Collected, _ => bus.RemoveListener<int>(Collected, heard.Add));
        bus.AddListener<int>(Collected, heard.Add);
        bus.Broadcast(Collected, 1);
        bus.Broadcast(Collected, 2);
        Assert.Equal([1], heard);
    }

    private static T Spawn<T>() where T : Component, new() => Stage.Scene.AddChild(new Node()).Add<T>();

    private sealed class FirstWins : SingletonMono<FirstWins>;

    /// <summary>
    /// SingleonMono is another base than SingletonMono, one letter apart: here the newest instance
    /// replaces the older one without an error.
    /// </summary>
    private sealed class LastWins : SingleonMono<LastWins>;

    private sealed class OnDemand : SingletonAutoMono<OnDemand>;
}
