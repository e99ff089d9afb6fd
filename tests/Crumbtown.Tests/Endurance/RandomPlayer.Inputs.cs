/*
 * Draws the next input by chance and carries it out, from clicks and drags to board moves, changed
 * frame rates and restarts. Act chooses the kind, the chosen method draws the details, and Do logs
 * the input, runs it, waits and checks the game. The draws come from the one seeded _chance, so
 * adding, dropping or reordering a draw changes the play that a seed gives.
 */
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Tests.Endurance;

public sealed partial class RandomPlayer
{
    private void Act()
    {
        // The arms are tried from the top, and one whose condition fails passes its draw on to the
        // next with a higher bound. A draw of 250 opens the board if this player loves baking and
        // stands in the town; on the board it plays there if the roll button can be clicked, in
        // the puzzle it places a shape, and elsewhere it clicks. From 975 up, a player that loves
        // baking turns seven in eight interruptions into clicks.
        Action act = _chance.Next(1000) switch
        {
            < 700 when _game.IsAdShown => () => Idle(3.2f),
            < 300 when _lovesBaking && BakeButton() is { } bake => () => Click(new Target(bake.Name, bake.ScreenRect.Center)),
            < 600 when IsOnBoard && _game.CanClick(_game.RollButton) => PlayBoard,
            < 700 when Stage.Scene.Name == nameof(SceneName.PuzzleGame) && !Stage.IsLoading => PlayPuzzle,
            < 700 => () => Click(Aim()),
            < 740 => () => Click(_targets.Anywhere()),
            < 770 => DoubleClick,
            < 800 => () => Hold(Aim()),
            < 890 => () => Drag(Aim(), OneOf(Aim, _targets.Anywhere)()),
            < 910 => Scroll,
            < 920 => UseKeyboard,
            < 950 => () => Idle(OneOf(1, 1, 2, 3, 5, 20)),
            < 960 => ChangeFrameRate,
            < 975 => ChangeAdvertisements,
            _ when !Interrupts || (_lovesBaking && _chance.Next(8) > 0) => () => Click(Aim()),
            < 985 => InterruptPress,
            _ => Interrupt,
        };
        act();
    }

    private Target Aim() => _targets.Pick() ?? _targets.Anywhere();

    private void Click(Target target) => Do($"click {target}", () => Host.Click(target.Point));

    private void Idle(float seconds) => Do($"wait {seconds} s", () => Host.Wait(seconds));

    private void DoubleClick()
    {
        var target = Aim();
        Do($"click thrice {target}", () =>
        {
            for (var i = 0; i < 3; i++)
            {
                Host.Press(target.Point);
                Host.Release();
            }
        });
    }

    private void Hold(Target target)
    {
        // Drawn before Do, so that the trail names the very value that the input uses.
        var seconds = OneOf(0.2f, 0.5f, 1, 3);
        Do($"hold {target} for {seconds} s", () => Host.Hold(target.Point, seconds));
    }

    private void Drag(Target from, Target to) =>
        Do($"drag {from} to {to}", () => Host.Drag(from.Point, to.Point, frames: OneOf(1, 3, 8, 20)));

    private void Scroll()
    {
        var (target, notches) = (Aim(), _chance.Next(-6, 7));
        Do($"turn the wheel by {notches} over {target}", () => Host.Scroll(target.Point, notches));
    }

    private void UseKeyboard()
    {
        var key = OneOf(Enum.GetValues<Key>());
        var text = OneOf("", "7", "<b>{0}", "ก้😀");
        Do($"type \"{text}\" and press {key}", () =>
        {
            Host.Type(text);
            Host.PressKey(key);
        });
    }

    private void PlayBoard()
    {
        var roll = new Target("the roll button", _game.RollButton.ScreenRect.Center);
        var item = AnyItem() ?? roll;
        // With 31 items or more, a drag that could have ended anywhere ends on the roll button
        // instead.
        var crowded = _game.BoardItems.Length > 30;
        Action move = _chance.Next(10) switch
        {
            0 => () => Click(roll),
            1 => () => Hold(roll),
            2 or 3 => () => Hold(item),
            4 => () => Drag(item, AnyItem() ?? roll),
            5 => () => Drag(item, crowded ? roll : Aim()),
            _ => () => Click(item),
        };
        move();

        Target? AnyItem() => _targets.Pick(node => node.TryGet<InventoryItem>() != null);
    }

    private void PlayPuzzle()
    {
        // Leaves when there is no list of moves or an empty one, since OneOf cannot choose from
        // nothing.
        if (_game.PuzzleMoves() is not [_, ..] moves)
        {
            Click(Aim());
            return;
        }

        var (slot, placement) = OneOf([.. moves]);
        Do($"place the shape of slot {slot} at {placement.Origin}", () => _game.PlaceShape(slot, placement.Origin));
    }

    private void ChangeFrameRate()
    {
        var rate = OneOf(10, 10, 20, 30, 60);
        Do($"run at {rate} frames a second", () => Host.FrameTime = 1f / rate);
    }

    private void ChangeAdvertisements()
    {
        // Plays wins at least half of the time: the outer choice takes it outright or draws among
        // all outcomes, itself included.
        var outcome = OneOf(AdOutcome.Plays, OneOf(Enum.GetValues<AdOutcome>()));
        Do($"advertisements: {outcome}", () => _game.Ads.Outcome = outcome);
    }

    private void InterruptPress()
    {
        var (from, to) = (Aim(), Aim());
        Do($"press {from} and move to {to}", () =>
        {
            Host.Press(from.Point);
            Host.MoveTo(Vector2.Lerp(from.Point, to.Point, 0.5f));
            Host.MoveTo(to.Point);
        });
        // The interruption comes while the pointer is still down; letting go before it would make
        // this a plain drag.
        OneOf(Interrupt, () => Do("lose the focus", Host.CancelPress))();
        Do("let go", Host.Release);
    }

    private void Interrupt()
    {
        // From nothing to 12,000 minutes, which is eight days and eight hours. One factor in four
        // is negative, so the clock may also go back; a day is listed twice and comes up more
        // often.
        var span = TimeSpan.FromMinutes(OneOf(0, 0.5, 3, 11, 130, 600, 1440, 1440, 12_000)) * OneOf(1, 1, 1, -1);
        Action interrupt = _chance.Next(10) switch
        {
            0 => () => Do($"quit for {span}", () => StartAgain(Host.Quit, span)),
            1 => () => Do($"crash for {span}", () => StartAgain(Host.Kill, span)),
            < 5 => () => Do($"move the clock by {span}", () => Host.Clock.Advance(span)),
            _ => () => Do($"pause for {span}", () => Host.Pause(span)),
        };
        interrupt();
    }

    private void StartAgain(Action end, TimeSpan away)
    {
        // Taken before the game ends, and compared only once the town has loaded again. The clock
        // moves while no game runs, so the new one finds the time already changed. Gains while
        // away are fine; a single lower count fails.
        var before = Progress.Of(_game);
        end();
        Host.Clock.Advance(away);
        Host.Start();
        _game.WaitForScene(SceneName.Restaurant);
        Assert.Empty(Progress.Of(_game).LostSince(before));
    }
}
