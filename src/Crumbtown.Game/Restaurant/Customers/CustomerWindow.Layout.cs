/*
 * Supplies building blocks that customer windows can put into their own layouts: a profile well
 * with figure, name, job and hobby, and a column with the description. Pictures and most texts
 * start empty and carry names by which they can be found and filled.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public abstract partial class CustomerWindow
{
    /// <summary>
    /// Width of the name, job and hobby card; the hobby text inside gets 330.
    /// </summary>
    private const float FactsWidth = 370;

    /// <summary>The customer's figure beside name, job and hobby.</summary>
    protected static Node Profile() => Well(Metrics.ContentWidth, 400,
        Rays(360).At(-195, 0),
        Area(320, 340, Picture(null, 320, 340).Named("Img_Icon")).Playing(Clips.Bob).At(-195, 5),
        Caption(width: FactsWidth, size: 64).Named("TxtM_NpcName").At(170, 130),
        Caption(width: FactsWidth, size: 38).Named("TxtM_Job").At(170, 58),
        Card(FactsWidth, 180,
            Row(8, Picture(SpriteKey.Ui.Heart, 44), Heading(TextId.CustomerLoves, "TxtM_Love")).At(0, 52),
            TextBox(default, FactsWidth - 40, 96, 36).Named("TxtM_Hobby").At(0, -20)).At(170, -85));

    protected static Node Story() => Column(4, Heading(TextId.CustomerAbout, "TxtM_Look"), Paragraph(size: 38).Named("TxtM_Des"));

    private static Node Heading(TextId textId, string name) =>
        Caption(textId, 270, Metrics.SmallText).Named(name).Colored(Palette.SoftInk).Snug();
}
