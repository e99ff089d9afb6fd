/*
 * Reads an experience level's id and points, and gives the table Id as its key.
 * ConfigCtr.GetExperienceConfig looks a row up by level, so Id is the level number. Level 0 needs
 * no row, since that method answers 0 without a lookup.
 */
namespace Crumbtown.Game.Config;

/// <summary>The points that complete one experience level.</summary>
public sealed class TapBuildLevelExperience_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int Experience { get; } = buffer.ReadCompactInt();

    public static TapBuildLevelExperience_Config DeserializeTapBuildLevelExperience_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1153609882;
}

public sealed class TbTapBuildLevelExperience_Config(RowBuffer buffer)
    : ListTable<TapBuildLevelExperience_Config>(
        buffer, TapBuildLevelExperience_Config.DeserializeTapBuildLevelExperience_Config, row => row.Id);
