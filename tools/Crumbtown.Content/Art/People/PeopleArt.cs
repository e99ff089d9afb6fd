/*
 * Turns the cast into SVG sprites under keys such as "people/guide/walk0". AddTo runs through
 * customers, keepers, workers and the guide; AddWalker gives each a head and the idle and walk
 * clips, and AddWorker adds further clips and heads for workers. Person draws the figure for a
 * Pose, then Frame or Portrait sets it in a document. The set refuses a key that it already holds,
 * so folders and clip names must stay distinct.
 */
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>Adds the heads and animation frames of the whole cast under "people/".</summary>
internal static class PeopleArt
{
    /// <summary>
    /// Enlarges only the guide's wave and talk clips; its head, idle and walk frames keep the
    /// common size.
    /// </summary>
    private const double GuideScale = 2.5;

    public static void AddTo(SpriteSet set)
    {
        // The position in the list becomes part of the key, so reordering customers changes which
        // id shows whom.
        foreach (var (index, customer) in Cast.Customers.Index())
            AddWalker(set, $"people/{Cast.FirstCustomerId + index}", customer);
        foreach (var (index, keeper) in Cast.Keepers.Index())
            AddWalker(set, $"people/keeper{index}", keeper);
        foreach (var (index, worker) in Cast.Workers.Index())
            AddWorker(set, $"people/worker{index}", worker);

        set.Add("icons/workers", Team());
        AddWalker(set, "people/guide", Cast.Guide);
        AddFrames(set, "people/guide/wave", Cast.Guide, Pose.Wave, GuideScale);
        AddFrames(set, "people/guide/talk", Cast.Guide, Pose.Talk, GuideScale);
    }

    private static void AddWalker(SpriteSet set, string folder, Person person)
    {
        set.Add($"{folder}/head", Portrait(person));
        AddFrames(set, $"{folder}/idle", person, Pose.Idle);
        AddFrames(set, $"{folder}/walk", person, Pose.Walk);
    }

    private static void AddWorker(SpriteSet set, string folder, Person worker)
    {
        AddWalker(set, folder, worker);
        AddFrames(set, $"{folder}/idea", worker, Pose.Talk);
        AddFrames(set, $"{folder}/jump", worker, Pose.Jump);
        // The snore joins the figure before framing, so both shrink by the same 0.94.
        foreach (var (frame, pose) in Pose.Sleep.Index())
            set.Add($"{folder}/sleep{frame}", Frame(worker.Figure(pose) + Snore(frame), 1));
        for (var tier = 0; tier < Cast.WorkerTiers; tier++)
            set.Add($"{folder}/head{tier}", Portrait(Cast.Promoted(worker, tier)));
    }

    private static void AddFrames(SpriteSet set, string clip, Person person, Pose[] poses, double scale = 1)
    {
        foreach (var (frame, pose) in poses.Index())
            set.Add($"{clip}{frame}", Frame(person.Figure(pose), scale));
    }

    /// <summary>
    /// The pivot is at the feet: a scale of 2.5 gives 400 by 425 units with the pivot at (200,
    /// 405).
    /// </summary>
    private static string Frame(string figure, double scale) =>
        Document(160 * scale, 170 * scale, 80 * scale, 162 * scale, Place(figure, 0, 0, 0.94 * scale));

    private static string Portrait(Person person) => Document(160, 160, 80, 80, Place(person.Head(), 0, 14, 1.15));

    /// <summary>
    /// Worker 0 comes last to overlap the other two, so the cast needs at least three workers.
    /// </summary>
    private static string Team() => Document(160, 160, 80, 80,
        Place(Cast.Workers[1].Head(), -34, -12, 0.72, -10) + Place(Cast.Workers[2].Head(), 36, -12, 0.72, 10)
            + Place(Cast.Workers[0].Head(), 0, 38, 0.84));

    private static string Snore(int frame)
    {
        var z = Tube("M-6 -6H6L-6 6H6", Glass, 3);
        return Place(z, 54, -112 - 4 * frame, 0.7, 10) + Place(z, 68, -134 - 6 * frame, 1, 14);
    }
}
