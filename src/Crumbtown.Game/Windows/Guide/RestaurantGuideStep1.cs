namespace Crumbtown.Game.Windows.Guide;

/// <summary>The greeting: the first click sends the camera over the town, the second goes on.</summary>
public sealed class RestaurantGuideStep1 : RestaurantGuideStep
{
    public const string CameraClip = "Restaurant_Guide1";

    private int mIsClick;

    /// <summary>The camera's animator, which has the clip <see cref="CameraClip"/> and is switched off while it rests.</summary>
    public required Animator CamAnimator { get; init; }

    public required Button BtnNext { get; init; }

    protected override void OnCreate() => BtnNext.Clicked += Advance;

    protected override void OnEnable() => mIsClick = 0;

    private void Advance()
    {
        mIsClick++;
        if (mIsClick == 1)
            ShowTown();
        else if (mIsClick == 2)
            Finish();
    }

    private void ShowTown()
    {
        CamAnimator.Enabled = true;
        CamAnimator.Play(CameraClip);
        CamAnimator.Node.Delay(CamAnimator.LengthOf(CameraClip), () => CamAnimator.Enabled = false);
    }
}
