/*
 * Joins strings of SVG into one animal, where whatever comes later covers what came before. Figure
 * stacks tail, limbs, torso, clothes and Head, then lifts or lowers the whole by the pose. Head
 * calls Face, which picks the eyes by gaze, and also serves alone for portraits, drawn about its
 * own middle.
 */
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>Draws an animal in its outfit on the one body that everybody shares, facing left with the feet at the origin.</summary>
internal sealed record Person(Species Species, Outfit Outfit)
{
    private const string Skull = "M-46 5C-46 -23 -27 -37 0 -37C27 -37 46 -23 46 5C46 27 26 36 0 36C-26 36 -46 27 -46 5Z";
    private const string Torso = "M-17 -56H17Q26 -36 24 -18Q0 -10 -24 -18Q-26 -36 -17 -56Z";
    private const double HeadHeight = 87;
    private const double ShoulderHeight = 45;
    /// <summary>
    /// Arm draws the paw at this distance from the shoulder and Held finds it by the same number,
    /// so the prop stays on the paw.
    /// </summary>
    private const double ArmLength = 20;

    /// <summary>How far the face lies from the middle of the head, which turns it to the left.</summary>
    private const double Turn = -5;

    /// <summary>
    /// A default Pose is all zeros and skips the constructor's defaults, which suits a portrait:
    /// the gaze is Open and the mouth shut.
    /// </summary>
    public string Head(Pose pose = default) =>
        Species.Ears + Shape(Skull, Species.Fur) + Species.Coat
        + Shape("M30 -28Q46 -16 46 5C46 27 26 36 0 36Q-22 36 -34 28C10 38 52 22 30 -28Z", Ink, opacity: 0.1)
        + Stroke(Skull, Ink, 4) + Stroke("M-36 -14Q-32 -25 -21 -29", White, 3.5, 0.5)
        + Place(Face(pose) + Outfit.Eyewear, Turn, 0) + Outfit.Hat;

    public string Figure(Pose pose)
    {
        // The back arm goes behind the torso and the front arm over it, while the prop comes last,
        // in front of the head.
        var body = Place(Species.Tail, 20, -24) + Outfit.Back + Leg(10, pose.BackLeg) + Leg(-10, pose.FrontLeg) + Arm(19, pose.BackArm)
            + Shape(Torso, Outfit.Top, 4) + Outfit.Front + Shape("M13 -52H18Q25 -36 23 -19L12 -16Q19 -32 13 -52Z", Ink, opacity: 0.12)
            + Arm(-19, pose.FrontArm) + Place(Head(pose), 0, pose.Nod - HeadHeight, 1, pose.Tilt) + (pose.Sits ? "" : Held(pose.FrontArm));
        // A lift of 9 raises the body and narrows the shadow's radius from 34 to 25; a sitter
        // sinks by 9 instead.
        return GroundShadow(0, -2, 34 - pose.Lift, 8) + Place(body, 0, pose.Sits ? 9 : -pose.Lift);
    }

    /// <summary>
    /// The eyes are placed one by one because mirroring would put their highlights on opposite
    /// sides.
    /// </summary>
    private string Face(Pose pose) =>
        Species.Mask + Pair(Ellipse(30, 15, 7, 4.5, "#FF8F94", opacity: 0.75)) + Species.Muzzle
        + Place(Eye(pose.Gaze), -19, Species.EyeLevel) + Place(Eye(pose.Gaze), 19, Species.EyeLevel)
        + (pose.Talks ? Shape("M-6 19Q0 17 6 19Q6 30 0 30Q-6 30 -6 19Z", "#C8453F", 2.5) + Ellipse(0, 26, 3.4, 2.4, Blush) : "");

    private static string Eye(Gaze gaze) => gaze switch
    {
        Gaze.Asleep => Stroke("M-6 1Q0 7 6 1", Ink, 3.5),
        Gaze.Happy => Stroke("M-6 3Q0 -7 6 3", Ink, 3.5),
        _ => Ellipse(0, 0, 6, 7.5, "#47261A") + Ellipse(0, 4, 3.6, 2.2, "#A8683C") + Dot(-2, -3, 2.6, White) + Dot(2.6, 2, 1.1, White),
    };

    private string Leg(double x, double angle) =>
        Place(Tube("M0 0V11", Outfit.Legs ?? Species.Limbs, 10) + Shape("M-11 18Q-12 9 -1 10H7V18Z", Outfit.Shoes, 3.5), x, -20, 1, angle);

    private string Arm(double x, double angle) =>
        Place(Tube("M0 0V15", Outfit.Sleeves ?? Outfit.Top, 9) + Dot(0, ArmLength, 6, Species.Limbs, 3), x, -ShoulderHeight, 1, angle);

    /// <summary>The prop stays upright wherever the front paw swings.</summary>
    private string Held(double angle)
    {
        // Repeats by hand the rotation that Arm leaves to SVG: at 42 degrees the paw lies at about
        // (-32.4, -30.1).
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        return Place(Outfit.Prop + Dot(0, 0, 6, Species.Limbs, 3), -19 - ArmLength * sin, ArmLength * cos - ShoulderHeight);
    }
}
