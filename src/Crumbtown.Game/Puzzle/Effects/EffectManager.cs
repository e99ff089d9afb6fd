using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>What a clear looks like: flashing lines, bursting blocks, the score pop-up and the praise. None of it takes clicks.</summary>
public sealed partial class EffectManager : SingletonMono<EffectManager>
{
    private const float PraiseSeconds = 1.5f;
    private const float LineSeconds = 3.5f;
    private const float BurstSeconds = 0.7f;

    /// <summary>How near the sides of the screen a pop-up may stand without being cut off.</summary>
    private const float SideMargin = 250;

    /// <summary>The lowest score and the word of each level of praise after <see cref="EffectName.None"/>.</summary>
    private static readonly (int Score, TextId Word)[] Praises =
    [
        (10, TextId.PuzzleGood), (30, TextId.PuzzleGreat), (60, TextId.PuzzleAmazing),
        (100, TextId.PuzzleExcellent), (150, TextId.PuzzleCrazy), (210, TextId.PuzzleUnbelievable),
    ];

    private readonly NodePools _pools = new();

    /// <summary>The middle of each row, from the bottom.</summary>
    public required IReadOnlyList<Node> HMapMask { get; init; }

    /// <summary>The middle of each column, from the left.</summary>
    public required IReadOnlyList<Node> VMapMask { get; init; }

    public static EffectName PraiseFor(int score) => (EffectName)Praises.Count(praise => score >= praise.Score);

    /// <summary>A pooled copy of a template, looking new and without a parent.</summary>
    public Node BrrowObject(Func<Node> template) => _pools.Spawn(template);

    public void GiveBack(Node copy) => _pools.Recycle(copy);

    /// <summary>Pops up "+score"; <paramref name="onFinish"/> runs when it has faded.</summary>
    public void ShowScoreEffect(Vector2 position, int score, Action? onFinish, bool withPraise)
    {
        var text = Spawn(ScoreText, InSight(position) + new Vector2(0, 0.3f * Screen.UnitsPerWorldUnit)).Scaled(0);
        text.Get<Label>().Text = $"+{score}";
        text.Sequence()
            .Append(text.ScaleTo(0.4f, 0.6f).Eased(Ease.OutBack))
            .Append(text.FadeTo(0, 1.5f))
            .Join(text.ScaleTo(0.3f, 1))
            .OnComplete(() =>
            {
                onFinish?.Invoke();
                GiveBack(text);
            });
        if (withPraise)
            ShowEffect(position, score);
    }

    /// <summary>Shows the praise that a line score deserves.</summary>
    public void ShowEffect(Vector2 position, int score)
    {
        var level = (int)PraiseFor(score);
        if (level == 0)
            return;
        var praise = Spawn(Praise, InSight(position));
        praise.InChildren<Image>()!.Sprite = Sprite.Get($"puzzle/praise_{level}");
        praise.InChildren<Label>()!.Text = Words.Of(Praises[level - 1].Word);
        praise.Delay(PraiseSeconds, () => GiveBack(praise));
    }

    public void ClearRowColumn(bool horizontal, int first, int count)
    {
        var (anchors, angle) = horizontal ? (HMapMask, 0) : (VMapMask, 90);
        for (var index = first; index < first + count; index++)
        {
            var flash = anchors[index].AddChild(BrrowObject(LineFlash).Turned(angle));
            flash.Delay(LineSeconds, () => GiveBack(flash));
        }
    }

    /// <summary>Breaks a block of a colour into crumbs.</summary>
    public void BurstBlock(Vector2 position, int colour)
    {
        var burst = Spawn(BlockBurst, position);
        var block = burst["Block"];
        block.Get<Image>().Sprite = ShapePools.BlockSprites[colour];
        block.Sequence().Append(block.ScaleTo(1.2f, 0.08f)).Append(block.ScaleTo(0, 0.16f).Eased(Ease.InQuad));
        burst["Crumbs"].Get<BurstCrumbs>().Throw(CrumbColours[colour], BurstSeconds);
        burst.Delay(BurstSeconds, () => GiveBack(burst));
    }

    // Made behind the loading cover, so that the first clear of a row and a column does not build them all in one frame.
    protected override void OnStart() => _pools.Reserve(BlockBurst, GameDefine.RowMax + GameDefine.ColumnMax);

    private static Vector2 InSight(Vector2 position) => position with { X = Math.Clamp(position.X, SideMargin, Screen.Width - SideMargin) };

    private Node Spawn(Func<Node> template, Vector2 position)
    {
        var effect = Node.AddChild(BrrowObject(template));
        effect.WorldPosition = position;
        return effect;
    }
}
