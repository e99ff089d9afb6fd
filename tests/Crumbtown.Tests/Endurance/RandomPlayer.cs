using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Tests.Journeys;
using Xunit.Sdk;

namespace Crumbtown.Tests.Endurance;

/// <summary>Plays without a plan and checks the game after every input. The same save and seed give the same play.</summary>
public sealed partial class RandomPlayer
{
    private const int RememberedInputs = 40;

    private readonly GameRun _game;
    private readonly Random _chance;
    private readonly Targets _targets;
    private readonly Queue<string> _trail = new();

    /// <summary>Every other player keeps to the board and is seldom away, and so runs out of energy and room.</summary>
    private readonly bool _lovesBaking;
    private int _inputs;

    public RandomPlayer(GameRun game, int seed)
    {
        (_game, _chance, _lovesBaking) = (game, new Random(seed), seed % 2 == 0);
        _targets = new Targets(_chance);
    }

    /// <summary>The scenes and windows that have been on the screen.</summary>
    public SortedSet<string> Reached { get; } = [];

    /// <summary>Whether to pause, restart and change the clock as well as use the pointer.</summary>
    public bool Interrupts { get; init; } = true;

    /// <summary>
    /// Whether the save may differ from the board's records: a repaired record is written back only when it next changes.
    /// </summary>
    public bool AllowsRepairs { get; init; }

    private HeadlessHost Host => _game.Host;

    private static bool IsOnBoard => !Stage.IsLoading && Stage.Scene.Name == nameof(SceneName.TapBuild);

    private static IEnumerable<WindowName> OpenWindows => WindowTemplate.All.Keys.Where(GameEntry.UI.IsOpen);

    public void Play(int inputs) => WithTrail(() =>
    {
        for (var end = _inputs + inputs; _inputs < end;)
        {
            if (_chance.Next(InputsBetweenWalksHome) == 0)
                WalkHome();
            else
                Act();
        }
    });

    /// <summary>Finds the way back to the town with the pointer alone.</summary>
    public void ReturnToTown() => WithTrail(WalkHome);

    private void WithTrail(Action play)
    {
        try
        {
            play();
        }
        catch (Exception fault)
        {
            var screen = Host.IsRunning ? $"{Stage.Scene.Name} [{string.Join(", ", OpenWindows)}]" : "no game";
            throw new XunitException(
                $"Input {_inputs}, in {screen}: {fault.Message}\nThe last inputs:\n{string.Join('\n', _trail)}", fault);
        }
    }

    private void Do(string what, Action input)
    {
        if (_trail.Count == RememberedInputs)
            _trail.Dequeue();
        _trail.Enqueue($"{++_inputs} {Clock.Now:MM-dd HH:mm:ss.ff} {what}");
        input();

        // Mostly quicker than any animation, so that inputs land in the middle of things.
        _game.Wait(OneOf(0, 0, 0.05f, 0.1f, 0.2f, 0.3f, 0.6f));
        Reached.Add(Stage.Scene.Name);
        Reached.UnionWith(OpenWindows.Select(window => window.Value));
        CheckTheGame();
    }

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[_chance.Next(choices.Length)];
}
