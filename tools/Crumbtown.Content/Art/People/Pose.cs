/*
 * Describes movement as data: each array is a clip, and its length decides how many numbered
 * frames PeopleArt adds. Person turns the angles and offsets into drawings, so a new frame needs
 * only a new entry here.
 */
namespace Crumbtown.Content.Art.People;

internal enum Gaze
{
    /// <summary>
    /// Must stay first, since a default Pose has gaze 0 and portraits rely on open eyes.
    /// </summary>
    Open,
    Asleep,
    Happy,
}

/// <summary>One frame of the shared body. Angles are in degrees; a positive one swings a limb forwards, to the left.</summary>
internal readonly record struct Pose(
    double FrontLeg = 0, double BackLeg = 0, double FrontArm = 42, double BackArm = -24,
    double Lift = 0, double Nod = 0, double Tilt = 0, Gaze Gaze = Gaze.Open, bool Talks = false, bool Sits = false)
{
    public static readonly Pose[] Idle = [new(Tilt: -1), new(FrontArm: 48, BackArm: -31, Nod: 2, Tilt: 2)];

    /// <summary>
    /// Frames 0 and 2 are opposite strides; between them the legs pass each other and the body
    /// rises by 4.
    /// </summary>
    public static readonly Pose[] Walk =
    [
        new(FrontLeg: 32, BackLeg: -30, FrontArm: 34, BackArm: -8, Nod: 1, Tilt: -4),
        new(FrontLeg: 4, BackLeg: -10, FrontArm: 46, BackArm: -28, Lift: 4),
        new(FrontLeg: -20, BackLeg: 24, FrontArm: 60, BackArm: -52, Nod: 1, Tilt: 3),
        new(FrontLeg: -8, BackLeg: 4, FrontArm: 46, BackArm: -28, Lift: 4),
    ];

    public static readonly Pose[] Jump =
    [
        new(FrontLeg: 24, BackLeg: -24, FrontArm: 30, BackArm: -30, Nod: 6, Gaze: Gaze.Happy),
        new(FrontLeg: 30, BackLeg: -38, FrontArm: 88, BackArm: -105, Lift: 9, Tilt: 4, Gaze: Gaze.Happy, Talks: true),
    ];

    /// <summary>
    /// Sits also makes Person leave out the prop.
    /// </summary>
    public static readonly Pose[] Sleep =
    [
        new(FrontLeg: 75, BackLeg: -75, FrontArm: 15, BackArm: -12, Nod: 4, Tilt: -11, Gaze: Gaze.Asleep, Sits: true),
        new(FrontLeg: 75, BackLeg: -75, FrontArm: 20, BackArm: -17, Nod: 7, Tilt: -15, Gaze: Gaze.Asleep, Sits: true),
    ];

    /// <summary>
    /// Only the back arm waves: -104 degrees puts the paw just above the shoulder, -68 below it.
    /// The front arm keeps its default of 42 and so holds the prop still.
    /// </summary>
    public static readonly Pose[] Wave =
        [new(BackArm: -104, Tilt: -5, Gaze: Gaze.Happy, Talks: true), new(BackArm: -68, Tilt: -2, Gaze: Gaze.Happy, Talks: true)];

    public static readonly Pose[] Talk = [new(BackArm: -70, Tilt: -3), new(BackArm: -82, Nod: 1, Tilt: -1, Talks: true)];
}
