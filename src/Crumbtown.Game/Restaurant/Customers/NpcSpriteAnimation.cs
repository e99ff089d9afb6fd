/*
 * Swaps a customer's sprite between an idle picture and a cycle of walking frames. SetSprite has
 * to run first, since it supplies the renderer and looks up the pictures; SetDirection then
 * chooses idle or run by the length of the direction, and OnUpdate advances the frames while
 * _isRunning holds. Without a skin SetDirection leaves the renderer alone.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>Shows a customer standing or walking, facing the way they go.</summary>
public sealed class NpcSpriteAnimation : Component, IGlobalController
{
    private const float StandingLength = 0.01f;

    private SpriteRenderer _spriteRenderer = null!;
    private NpcSpriteInfo? _npcSpriteInfo;
    private GameNpcData? mNpcData;
    private bool _isRunning;
    private int currentFrameIndex;
    private float timer;

    /// <summary>Seconds a walking frame.</summary>
    public float animationSpeed { get; set; } = 0.4f;

    private NpcSkinInfo? Skin => _npcSpriteInfo?.skinInfos[mNpcData?.SkinId.Value ?? 0];

    /// <summary>Which of a number of equal sectors a direction lies in, counted anticlockwise from straight up.</summary>
    public static int DirectionToIndex(Vector2 direction, int sliceCount)
    {
        var sector = 360f / sliceCount;
        // The half sector added centres sector 0 on straight up. With 4 slices, straight right
        // gives -90 + 45 = -45, wrapped to 315, and 315 / 90 truncates to 3; straight left gives
        // 135 and so 1.
        var degrees = float.RadiansToDegrees(MathF.Atan2(0 - direction.X, direction.Y)) + sector / 2;
        return (int)((degrees < 0 ? degrees + 360 : degrees) / sector);
    }

    public void SetSprite(int npcId, SpriteRenderer spriteRenderer)
    {
        (_spriteRenderer, _isRunning) = (spriteRenderer, false);
        _npcSpriteInfo = ConfigKit.NpcSpriteInfoDic.GetValueOrDefault(npcId);
        mNpcData = this.GetModel<IGameNpcModel>().GetNpcDataById(npcId);
    }

    public void SetDirection(Vector2 direction)
    {
        if (Skin is null)
            return;
        if (direction.Length() < StandingLength)
            PlayIdle();
        else
            PlayRun();

        // The pictures face left.
        _spriteRenderer.Node.Scale = new Vector2(direction.X > 0 ? -1 : 1, 1);
    }

    public void PlayIdle()
    {
        if (_isRunning && Skin is { } skin)
            (_isRunning, _spriteRenderer.Sprite) = (false, Sprite.Get(skin.IdleSprite));
    }

    public void PlayRun()
    {
        // SetDirection calls this on every update of a walk; without the test the cycle would
        // start again at frame 0 each time.
        if (_isRunning)
            return;
        _isRunning = true;
        ShowFrame(0);
    }

    protected override void OnUpdate()
    {
        if (!_isRunning || (timer += Clock.DeltaTime) < animationSpeed)
            return;
        timer = 0;
        ShowFrame(currentFrameIndex + 1);
    }

    private void ShowFrame(int index)
    {
        // The pattern also demands at least one frame, or the remainder below would divide by
        // zero.
        if (Skin is not { RunSprites: [_, ..] frames })
            return;
        currentFrameIndex = index % frames.Length;
        _spriteRenderer.Sprite = Sprite.Get(frames[currentFrameIndex]);
    }
}
