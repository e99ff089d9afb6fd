/*
 * Pairs species from Animals with outfits assembled from Clothes, Hats and Props, and groups the
 * results as customers, keepers, the guide and workers. An outfit takes its colours first, then
 * the garments laid over the top, the hat and the prop; sleeves, eyewear and things on the back
 * are set as properties. Garment fragments are joined in painting order, such as an apron after
 * its skirt. Promoted takes a worker and a tier and returns a copy with another hat. Each read of
 * a property builds new Person values.
 */
using static Crumbtown.Content.Art.People.Clothes;
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>Who is who: every person's species and outfit.</summary>
internal static class Cast
{
    /// <summary>
    /// Id of the first entry in Customers, whose order stands for the ids that follow: Bear at
    /// index 0 is 2001, Rabbit 2002, and Unicorn, at index 30, 2031. New customers therefore go at
    /// the end; inserting or removing one in the middle gives everyone after it another id.
    /// </summary>
    public const int FirstCustomerId = 2001;
    /// <summary>
    /// Number of tiers that Promoted tells apart, counted from 0 to 3. The last arm of its switch
    /// is a catch-all, so tier 3 gets the crowned toque, and 4 or -1 would get it too, without an
    /// error. Raising the count needs a new arm as well, or the added tier looks just like tier 3.
    /// </summary>
    public const int WorkerTiers = 4;

    /// <summary>The customers in the order of their ids.</summary>
    public static Person[] Customers =>
    [
        new(Animals.Bear, new(Denim, Navy, Leather, Buttons(Gold)
            + Sash(Leather), Hats.Peaked(Denim, Navy, Dot(0, 0, 5, Gold, 2)), Props.Letter)),
        new(Animals.Rabbit, new(Pink, null, Cherry, Skirt(Pink, White) + Apron("#C9F0E4", Heart(0, 0, Cherry)),
            Flower(-26, -29, Pink) + Flower(-6, -35, White, 0.8) + Flower(14, -34, Sky, 0.8), Props.Bouquet)),
        new(Animals.Fox, new(White, Navy, Leather, Stripes(Navy) + Scarf(Cherry), Hats.Beret, Props.Palette)),
        new(Animals.Pig, new(Cherry, Denim, Leaf, Dungarees(Denim), Hats.Brimmed("#FBDD82", Cherry), Props.Pitchfork)),
        new(Animals.Panda, new(White, Soot, Cherry, Buttons(Ink) + Scarf(Cherry), Hats.Toque(Cherry), Props.Pan)),
        new(Animals.Frog, new(Gold, null, Denim, Buttons(Ink), Place(Hats.Brimmed(Gold, Denim), 20, -22, 0.62, 16), Props.Rod)),
        new(Animals.Sheep, new("#C9A6F7", null, Leather, Stroke("M-20 -27l7 -5l7 5l7 -5l7 5l7 -5l6 5", White, 3) + Scarf(Teal),
            Bow(30, -38, Pink, 1.1), Props.Yarn)),
        new(Animals.Dalmatian, new(Navy, Navy, Gold, Stroke("M-21 -26H21M-3 -48V-17", Gold, 5), Hats.Helmet(Cherry, Star(0, 0, 0.8)),
            Props.Extinguisher)),
        new(Animals.Mouse, new(Leaf, Navy, Cherry, Lapels(White)
            + Bow(-2, -44, Cherry, 0.7), Hats.Mortarboard, Props.Pencil) { Back = Pack(Amber) }),
        new(Animals.Owl, new("#B8546A", null, Amber, Lapels(Milk)
            + Bow(-2, -44, Teal, 0.8), "", Props.Books) { Eyewear = Hats.Spectacles }),
        new(Animals.Penguin, new(White, Navy, Amber, Stripes(Sky) + Lapels(Navy) + Bow(-2, -34, Cherry, 0.6), Hats.Sailor, Props.Anchor)),
        new(Animals.Koala, new("#FFD6DE", White, Pink, Skirt("#FFD6DE", White)
            + Apron(White, Heart(0, 0, Cherry)), Hats.Nurse, Props.NurseBag)),
        new(Animals.Lion, new(Navy, Navy, Soot, Lapels(White) + Sash(Cherry) + Star(-8, -30, 0.8), Hats.TopHat(Navy, Gold), Props.Key)),
        new(Animals.Duck, new(Gold, Cherry, Amber, Medal(Steel), Hats.Peaked(Cherry, Gold, Stroke("M0 -5V5M-5 0H5", White, 4)),
            Props.Lifebuoy)),
        new(Animals.Hedgehog, new(Milk, Leaf, Gold, Dungarees(Leaf),
            Tube("M0 -40V-56", Leaf, 2) + Pair(Shape("M0 -56Q4 -72 20 -68Q16 -54 0 -56Z", Leaf, 3))
            + Flower(-30, -28, White), Props.WateringCan)),
        new(Animals.Raccoon, new("#D6B07A", Soot, Leather, Lapels(White) + Belt(Leather), Hats.Deerstalker, Props.Magnifier)),
        new(Animals.Elephant, new(Amber, Denim, Leather, Stroke("M-11 -50V-28M9 -50V-28", Milk, 4)
            + Belt(Leather), Hats.Helmet(Gold, ""), Props.Hammer)
        { Sleeves = White }),
        new(Animals.Deer, new(Pink, White, Pink, Tutu + Heart(-2, -38, White), Bow(-24, -32, Pink, 1.2),
            Props.Ribbon) { Sleeves = "#E0A36B" }),
        new(Animals.Monkey, new(Plum, Cherry, Gold, Buttons(Gold)
            + Puffs(White, (-13, -47, 4), (-3, -45, 4), (8, -46, 4)), Hats.Jester, Props.Balls)
        { Sleeves = Cherry }),
        new(Animals.Cow, new(Sky, null, Leather, Skirt(Sky, White) + Apron(White) + Dot(-2, -42, 5, Gold, 2.5), Hats.Kerchief, Props.Pail)),
        new(Animals.Tiger, new(Cherry, Denim, White, Medal(Gold), Hats.Sweatband, Props.Trophy) { Sleeves = "#FFA53D" }),
        new(Animals.Squirrel, new("#3F8F6B", Soot, Leather, Lapels(White) + Bow(-2, -44, Gold, 0.8),
            Place(Hats.Brimmed(Soot, Leaf), -2, -14, 0.68), Props.MoneyBag) { Eyewear = Hats.Monocle }),
        new(Animals.Hippo, new("#D9485F", null, Gold, Skirt("#D9485F", Gold) + Pearls, Hats.Plume, Props.Fan)),
        new(Animals.Wolf, new(Soot, Denim, Cherry, Lapels(White), Hats.Quiff + Dot(43, -34, 4, Gold, 2), Props.Guitar)),
        new(Animals.Chick, new(Leather, null, Amber, Buttons(Gold) + Scarf(White), Hats.Aviator, Props.ToyPlane)),
        new(Animals.Giraffe, new("#9DB56B", Tan, Leather, Lapels(White) + Rect(6, -32, 11, 10, 2, "#C4D796", 2)
            + Scarf(Sky), "", Props.Camera)
        { Sleeves = White }),
        new(Animals.Otter, new(Teal, Amber, Sky, Flower(-8, -28, White, 0.6) + Flower(10, -37, Pink, 0.6), Hats.Shades, Props.Surfboard)),
        new(Animals.Crocodile, new(White, Sky, White, Lapels(Sky) + Rect(7, -32, 10, 9, 2, Glass, 2), Hats.HeadMirror, Props.Toothbrush)),
        new(Animals.BlackCat, new(Plum, Soot, Soot, Lapels(White) + Bow(-2, -44, Cherry, 0.8), Hats.TopHat(Plum, Gold), Props.Wand)
        { Back = Cape(Cherry) }),
        new(Animals.PolarBear, new(White, White, Amber, Rect(-14, -37, 24, 15, 3, Steel, 2.5) + Dot(-7, -29, 2.8, Cherry)
            + Dot(3, -29, 2.8, Denim),
            Hats.SpaceHelmet, Props.Flag) { Back = Pack(Amber) }),
        new(Animals.Unicorn, new("#C9A6F7", null, Gold, Skirt(Pink, White) + Pearls, Hats.Crown(22, -35, 0.85, 22), Props.Sceptre)),
    ];

    /// <summary>
    /// Both hats are shrunk to 0.8 and lifted by 8. Scaling pulls a hat towards the middle of the
    /// head, and the lift makes up for it: the brim of the second, drawn at y -30, lands at -30 *
    /// 0.8 - 8 = -32, while its half-width falls from 48 to 38.4.
    /// </summary>
    public static Person[] Keepers =>
    [
        new(Animals.Corgi, new(White, Leather, Cherry, Apron(Teal, Heart(0, 0, White)) + Bow(-2, -45, Cherry, 0.8),
            Place(Hats.Peaked(Teal, White, Heart(0, 0, White)), 0, -8, 0.8), Props.CakeTray)),
        new(Animals.Badger, new(Milk, Navy, Leather, Apron(Leather, Dot(0, 0, 5, Gold)) + Bow(-2, -45, Leaf, 0.8),
            Place(Hats.Brimmed("#FBDD82", Leaf), 0, -8, 0.8), Props.Baguette)),
    ];

    /// <summary>
    /// Toque is called without a band colour, so the band stays white like the hat. The scarf
    /// follows the apron and covers the tops of its straps.
    /// </summary>
    public static Person Guide =>
        new(Animals.GingerCat, new(White, Leather, Cherry, Apron(Cherry, Heart(0, 0, White)) + Scarf(Gold), Hats.Toque(), Props.Baguette));

    /// <summary>The workers as they stand on the board.</summary>
    public static Person[] Workers =>
        [Baker(Animals.Hamster, Teal, Props.Whisk), Baker(Animals.Beagle, Denim, Props.RollingPin),
            Baker(Animals.RedPanda, Leaf, Props.CakeTray)];

    /// <summary>A worker in the hat of a tier: a kerchief, a baker's cap, a starred toque, a crowned toque.</summary>
    public static Person Promoted(Person worker, int tier) => worker with
    {
        Outfit = worker.Outfit with
        {
            Hat = tier switch
            {
                0 => Hats.Kerchief,
                1 => Hats.Peaked(White, Teal, Heart(0, 0, Cherry)),
                2 => Hats.Toque(Cherry) + Star(0, -52, 0.9),
                _ => Hats.Toque(Gold) + Hats.Crown(0, -32, 1.3) + Star(-50, -52, 0.8) + Star(52, -58, 0.6),
            },
        },
    };

    /// <summary>
    /// Gives the workers one uniform, varied by species, colour and tool. The colour fills both the
    /// apron and the hat band. The toque set here belongs to the figure on the board; Promoted
    /// replaces it at every tier, 0 included, and keeps the rest of the outfit.
    /// </summary>
    private static Person Baker(Species species, string colour, string tool) =>
        new(species, new(White, null, Leather, Apron(colour, Heart(0, 0, White)) + Scarf(Cherry), Hats.Toque(colour), tool));
}
