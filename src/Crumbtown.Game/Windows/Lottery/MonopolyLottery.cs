/*
 * Runs a lottery in which a light steps round the cells and stops on winners chosen beforehand.
 * StartDraw stores the winners and calls SeekWinner, which sets the pace; OnUpdate counts time and
 * calls StepLight, which moves the light one cell. Once drawWinning is set, the light stops when
 * it reaches the next winner in the queue, and Win either seeks the next one or ends the draw.
 * BuildUp runs beside OnUpdate, and the two share rewardTime and drawWinning.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Windows.Lottery;

/// <summary>A lottery whose light runs round a ring of cells and stops on the winners. Nothing opens it.</summary>
public sealed partial class MonopolyLottery : UIFixBaseForm
{
    /// <summary>
    /// Serves as both the wait between two changes of pace and the amount taken off the step time
    /// while speeding up.
    /// </summary>
    private const float RampStep = 0.05f;
    private const float SlowingStep = 0.02f;
    private const float JumpStepTime = 0.02f;
    private const float TopSpeedSeconds = 2;
    private const float LastLapSeconds = 0.5f;

    private UIButtonSuper m_Btn_Lottery = null!;
    private Node m_Trans_RewardImg = null!;
    private UIButtonSuper m_Btn_Close = null!;
    private Node m_Trans_TurnFrame = null!;
    private Node m_Trans_SelectFrame = null!;
    private RotaryCell[] rewardCellArr = [];

    // The cells that the running draw has yet to stop on; a single draw has one.
    private Queue<int> indexList = [];
    /// <summary>
    /// Seconds between two steps of the light; a smaller value means a faster light. rewardTiming
    /// counts the time since the last step.
    /// </summary>
    private float rewardTime;
    private float rewardTiming;
    /// <summary>
    /// The cell the light is on, or -1 before the first step of a draw.
    /// </summary>
    private int haloIndex;
    private bool isThreeDraw;
    /// <summary>
    /// True once the light may stop; until then it passes over the winner.
    /// </summary>
    private bool drawWinning;
    private Action<bool>? PlayingAction;
    private Action<bool>? PlayingThreeAction;

    /// <summary>Skips the speeding up and slowing down.</summary>
    public bool JumpTgl { get; set; }

    /// <summary>The seconds of the light's first step.</summary>
    public float SetRewardTime { get; set; } = 1;

    /// <summary>
    /// The frame's visibility is the flag itself, so hiding the frame elsewhere would change the
    /// state of the draw.
    /// </summary>
    public bool DrawEnd { get => m_Trans_SelectFrame.Active; private set => m_Trans_SelectFrame.Active = value; }

    public bool IsOnClickPlaying { get => m_Trans_TurnFrame.Active; private set => m_Trans_TurnFrame.Active = value; }

    private Action<bool>? Playing => isThreeDraw ? PlayingThreeAction : PlayingAction;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        rewardCellArr = [.. m_Trans_RewardImg.AllInChildren<RotaryCell>()];
        RePrepare();
        m_Btn_Lottery.Clicked += () => DrawOne(RandomKit.GetRandomInt(0, rewardCellArr.Length), "开始抽奖，本次抽奖随机到的ID是：");
        m_Btn_Close.Clicked += () => Hide();
    }

    /// <summary>Each hears true when a draw of its kind starts and false when it ends.</summary>
    public void SetPlayingAction(Action<bool>? single, Action<bool>? triple) => (PlayingAction, PlayingThreeAction) = (single, triple);

    public void RePrepare()
    {
        // A running draw is left alone, since clearing its timing and effects would break it
        // midway.
        if (IsOnClickPlaying)
            return;
        (rewardTime, rewardTiming, drawWinning, DrawEnd) = (SetRewardTime, 0, false, false);
        Array.ForEach(rewardCellArr, cell => cell.HideAllEff());
    }

    /// <summary>Hides the effects of a cell, counted from 1.</summary>
    public void RestoreDefault(int index) => rewardCellArr[index - 1].HideAllEff();

    /// <summary>Starts a draw that wins a cell, counted from 1.</summary>
    public void OnClickDrawFun(int index) => DrawOne(index - 1, "开始抽奖，本次抽奖到的ID是：");

    public void OnClickDrawFunThree() => OnClickDrawFunThree(new Queue<int>([3, 7, 5]));

    /// <summary>Starts a draw that wins the given cells, counted from 0, in turn.</summary>
    public void OnClickDrawFunThree(Queue<int> winners) => StartDraw([.. winners], isTriple: true);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.F))
            RePrepare();
        if (Keyboard.WasPressed(Key.H))
            OnClickDrawFunThree();
        if (!IsOnClickPlaying)
            return;

        // At most one step is made per frame, however long the frame took.
        rewardTiming += Clock.DeltaTime;
        if (rewardTiming >= rewardTime)
            StepLight();
    }

    protected override void OnDestroy() => Log.Info($"{nameof(MonopolyLottery)} was closed.");

    private void DrawOne(int winner, string message)
    {
        if (StartDraw([winner], isTriple: false))
            Log.Info(message + winner);
    }

    private bool StartDraw(int[] winners, bool isTriple)
    {
        // Refuses a second draw while one runs, and a draw with no winners, for which StepLight
        // would look into an empty queue.
        if (IsOnClickPlaying || winners.Length == 0)
            return false;

        // Must come before IsOnClickPlaying is set, because RePrepare returns early during a draw.
        RePrepare();
        (haloIndex, indexList, isThreeDraw, IsOnClickPlaying) = (-1, new(winners), isTriple, true);
        Playing?.Invoke(true);
        SeekWinner();
        return true;
    }

    private void SeekWinner()
    {
        // In jump mode the light may stop from the first step, but it still walks to the winner at
        // 0.02 seconds a cell.
        drawWinning = JumpTgl;
        if (JumpTgl)
            rewardTime = JumpStepTime;
        else
            BuildUp().Forget();
    }

    private async Task BuildUp()
    {
        // With the default of 1 second there are 20 steps: 19 cuts bring the step time to 0.05, it
        // holds for 2 seconds, then 16 rises bring it to 0.37. After another half second the light
        // may stop, about 4.25 seconds in all.
        rewardTime = SetRewardTime;
        var steps = (int)MathF.Round(SetRewardTime / RampStep);
        await Ramp(steps - 1, -RampStep);
        await Node.Delay(TopSpeedSeconds);
        await Ramp(steps - 4, SlowingStep);
        await Node.Delay(LastLapSeconds);
        drawWinning = true;
    }

    private async Task Ramp(int steps, float change)
    {
        // A count of zero or less changes nothing, as happens to the slowing down when
        // SetRewardTime is very short.
        for (var i = 0; i < steps; i++)
        {
            await Node.Delay(RampStep);
            rewardTime += change;
        }
    }

    private void StepLight()
    {
        rewardTiming = 0;
        if (haloIndex >= 0)
            rewardCellArr[haloIndex].ShowEff(RotaryCell.EffType.turn, false);
        // From -1 the first step lands on cell 0, and after the last cell the light returns to 0.
        haloIndex = (haloIndex + 1) % rewardCellArr.Length;
        // The winner is compared only after a step, so winning the same cell twice running takes a
        // full lap.
        if (drawWinning && haloIndex == indexList.Peek())
            Win(indexList.Dequeue());
        else
            rewardCellArr[haloIndex].ShowEff(RotaryCell.EffType.turn, true);
    }

    private void Win(int index)
    {
        rewardCellArr[index].ShowEff(RotaryCell.EffType.select, true);
        Log.Info($"恭喜您{(isThreeDraw ? "三连抽" : "")}中奖，中奖物品索引是：{index}号");
        if (indexList.Count > 0)
        {
            // Each further winner gets its own build-up, and the light goes on from the cell it
            // has just won.
            SeekWinner();
            return;
        }

        (IsOnClickPlaying, DrawEnd) = (false, true);
        // The flags are already updated, so a listener may start the next draw from this call.
        Playing?.Invoke(false);
    }
}
