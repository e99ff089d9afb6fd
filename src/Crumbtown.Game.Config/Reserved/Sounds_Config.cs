/*
 * Reads a sound's settings column by column and keys the table by Id. The columns mix strings,
 * floats and compact integers, so each read must match the type at its place, or the reads after
 * it go wrong.
 */
namespace Crumbtown.Game.Config;

/// <summary>The settings of one sound.</summary>
public sealed class Sounds_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public string SoundName { get; } = buffer.ReadString();
    public string SoundPriority { get; } = buffer.ReadString();
    public float SoundVolume { get; } = buffer.ReadFloat();
    /// <summary>
    /// Loop and SpatialBlend are read as integers, unlike the flags of UIForm_Config, which use
    /// ReadBool.
    /// </summary>
    public int Loop { get; } = buffer.ReadCompactInt();
    public int SpatialBlend { get; } = buffer.ReadCompactInt();
    public float Distance { get; } = buffer.ReadFloat();

    public static Sounds_Config DeserializeSounds_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -2031713855;
}

public sealed class TbSounds_Config(RowBuffer buffer)
    : MapTable<int, Sounds_Config>(buffer, Sounds_Config.DeserializeSounds_Config, row => row.Id);
