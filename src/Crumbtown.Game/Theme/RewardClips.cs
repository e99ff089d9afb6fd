namespace Crumbtown.Game.Theme;

/// <summary>How the picture of a reward rests, and how it calls for a click once it is won.</summary>
public static class RewardClips
{
    public static readonly Clip Idle = Clips.Still with { Name = "LeftAnimationIdle" };
    public static readonly Clip Won = Clips.Wiggle with { Name = "LeftAnimationStar" };

    public static Node AsReward(this Node picture) => picture.Playing(Idle, Won);

    public static void ShowWon(this Node picture, bool won) => picture.Get<Animator>().Play((won ? Won : Idle).Name);
}
