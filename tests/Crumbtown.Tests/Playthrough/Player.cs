using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Playthrough;

/// <summary>A reasonable person who plays by pointer and clock alone. They read the game's state as they would the screen.</summary>
internal sealed class Player
{
    /// <summary>Coarse for speed, yet half the interval at which a held item repeats, so that a click stays a click.</summary>
    private const float FrameTime = 0.05f;

    /// <summary>Energy gained in the town is worth another trip to the board from this much.</summary>
    private const int EnergyWorthATrip = 15;

    private const float ReadingSeconds = 2;
    private static readonly TimeSpan LongestVisit = TimeSpan.FromMinutes(40);

    private readonly GameRun _game;
    private readonly Habits _habits;
    private readonly Hand _hand;
    private readonly AdPatience _ads;
    private readonly Dialogs _dialogs;
    private readonly TownPlay _town;
    private readonly BoardPlay _board;
    private readonly DateTime _firstDay = Clock.Now.Date;
    private DateTime _visitStart;

    public Player(GameRun game, Habits habits)
    {
        var spending = new Spending(game);
        (_game, _habits, _hand, _ads, Diary) = (game, habits, new Hand(game), new AdPatience(habits), new Diary(game));
        _dialogs = new Dialogs(game, _hand, _ads, spending);
        (_town, _board) = (new TownPlay(game, _hand), new BoardPlay(game, _hand, _ads, spending));
        game.Host.FrameTime = FrameTime;
    }

    public Diary Diary { get; }

    public bool HasSeenEnding => _dialogs.Seen.Contains("GameEnding");

    /// <summary>Plays the next day's visits. The game is closed between them.</summary>
    public void PlayDay()
    {
        _ads.Renew();
        foreach (var hour in _habits.VisitHours)
        {
            ComeBackAt(_firstDay.AddDays(Diary.Day - 1).AddHours(hour));
            Visit();
        }

        Diary.EndDay();
    }

    private void ComeBackAt(DateTime time)
    {
        if (time > Clock.Now)
        {
            Diary.Leave(time - Clock.Now);
            _game.Restart(time - Clock.Now);
        }

        _visitStart = Clock.Now;
    }

    private void Visit()
    {
        FollowTownGuide();
        Play(_town.Move);
        do
        {
            Travel("Btn_JumpToSubScene", SceneName.TapBuild);
            FollowBoardTutorial();
            Play(_board.Move);
            Travel("Btn_Back", SceneName.Restaurant);
            Play(_town.Move);
        }
        while (_game.Energy.NowEnergy >= EnergyWorthATrip);
    }

    private void FollowTownGuide()
    {
        var guide = _game.RestaurantGuide;
        foreach (var step in guide.GuideDataList.Select(data => data.GuideId).Where(step => !guide.IsGuideFinished(step)))
        {
            _game.Wait(ReadingSeconds);
            if (!guide.IsGuideFinished(step))
                _game.PlayRestaurantGuideStep(step);
        }
    }

    private void FollowBoardTutorial() => _game.PlayBoardTutorial(press: point =>
    {
        _game.Click(point);
        _game.Wait(ReadingSeconds / 2);
    });

    private void Travel(string button, SceneName scene)
    {
        Play(() =>
        {
            var isStillHere = !Stage.IsLoading && Stage.Scene.Name != scene.ToString();
            if (isStillHere)
                _hand.Click(button);
            return isStillHere;
        });
        _game.WaitForScene(scene);
    }

    /// <summary>Makes moves, and answers the windows that come between them, until there is no move left.</summary>
    private void Play(Func<bool> move)
    {
        while (_dialogs.Answer() || move())
        {
            Diary.Look();
            if (Clock.Now - _visitStart > LongestVisit)
            {
                _game.Screenshot("stuck");
                Assert.Fail($"Stuck on day {Diary.Day}, last at {_hand.Target?.Path}; see artifacts/pictures/stuck.png.");
            }
        }
    }
}
