namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Shows the colour of the texel that was clicked on a collider named "Square".</summary>
public sealed class GetSpritePixelOnClick : Component
{
    private static readonly Vector2 ClickPivot = new(0.7644799f, 0);
    private static readonly Vector2 MarkerPivot = new(0.6470484f, 0.00955113f);

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required SpriteRenderer SpriteShowColor { get; init; }

    /// <summary>Marks the sprite's lower left corner.</summary>
    public required Node TextureOrigin { get; init; }

    /// <summary>Marks the sprite's upper right corner.</summary>
    public required Node TextureUpEnd { get; init; }

    /// <summary>Puts the markers on the sprite's corners.</summary>
    public void GetClick()
    {
        var covered = SpriteUtils.WorldRect(SpriteRenderer, SpriteRenderer.Node.WorldPosition, MarkerPivot);
        (TextureOrigin.WorldPosition, TextureUpEnd.WorldPosition) = (covered.Min, covered.Max);
        Log.Info($"{covered.Width} by {covered.Height}, from {covered.Min} to {covered.Max}");
    }

    public void MoveTest()
    {
        GetClick();
        Test();
    }

    public void Test() => SpriteShowColor.Color = SpriteUtils.GetClickColor(SpriteRenderer, MarkerPivot);

    protected override void OnUpdate()
    {
        if (Mouse.Phase != TouchPhase.Began || !Collider.HitsAt(SpriteUtils.PointerInWorld()).Any(hit => hit.Node.Name == "Square"))
            return;

        SpriteShowColor.Color = SpriteUtils.GetClickColor2(SpriteRenderer, Node, ClickPivot);
        Log.Info($"{SpriteRenderer.Node.Rotation}");
    }
}
