/*
 * Holds the settings that the table keeps as a single row and repeats them on the table, so that
 * callers can write TbGlobalConfig.RoleSpeed without touching the row. The row's constructor reads
 * ten compact integers, six floats and four more compact integers, in the order of the properties.
 * A new setting needs a property in the row, at the place where its column is written, and a
 * forwarding property in the table if callers are to reach it there.
 */
namespace Crumbtown.Game.Config;

/// <summary>The single row of global settings.</summary>
public sealed class GlobalConfig(RowBuffer buffer) : RowRecord
{
    public int BagCapacity { get; } = buffer.ReadCompactInt();
    public int BagCapacitySpecial { get; } = buffer.ReadCompactInt();
    public int BagTempExpendableCapacity { get; } = buffer.ReadCompactInt();
    public int BagTempToolCapacity { get; } = buffer.ReadCompactInt();
    public int BagInitCapacity { get; } = buffer.ReadCompactInt();
    public int QuickBagCapacity { get; } = buffer.ReadCompactInt();
    public int ClothBagCapacity { get; } = buffer.ReadCompactInt();
    public int ClothBagInitCapacity { get; } = buffer.ReadCompactInt();
    /// <summary>
    /// Here the special capacity follows the initial one, whereas for the bag it comes second. Both
    /// are integers, so a swap would raise no error and exchange the values.
    /// </summary>
    public int ClothBagCapacitySpecial { get; } = buffer.ReadCompactInt();
    public int MailBoxCapacity { get; } = buffer.ReadCompactInt();
    /// <summary>
    /// The order C, E, F, D is that of the data; sorting these lines by name would give D, E and F
    /// each another's value.
    /// </summary>
    public float DamageParamC { get; } = buffer.ReadFloat();
    public float DamageParamE { get; } = buffer.ReadFloat();
    public float DamageParamF { get; } = buffer.ReadFloat();
    public float DamageParamD { get; } = buffer.ReadFloat();
    public float RoleSpeed { get; } = buffer.ReadFloat();
    public float MonsterSpeed { get; } = buffer.ReadFloat();
    public int InitEnergy { get; } = buffer.ReadCompactInt();
    public int InitViality { get; } = buffer.ReadCompactInt();
    public int MaxViality { get; } = buffer.ReadCompactInt();
    public int PerVialityRecoveryTime { get; } = buffer.ReadCompactInt();

    public static GlobalConfig DeserializeGlobalConfig(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 405061608;
}

public sealed class TbGlobalConfig(RowBuffer buffer) : OneRowTable<GlobalConfig>(buffer, GlobalConfig.DeserializeGlobalConfig)
{
    /// <summary>
    /// These getters read Row at each call and keep no copy. Their order, unlike that of the row's
    /// properties, has no effect.
    /// </summary>
    public int BagCapacity => Row.BagCapacity;
    public int BagCapacitySpecial => Row.BagCapacitySpecial;
    public int BagTempExpendableCapacity => Row.BagTempExpendableCapacity;
    public int BagTempToolCapacity => Row.BagTempToolCapacity;
    public int BagInitCapacity => Row.BagInitCapacity;
    public int QuickBagCapacity => Row.QuickBagCapacity;
    public int ClothBagCapacity => Row.ClothBagCapacity;
    public int ClothBagInitCapacity => Row.ClothBagInitCapacity;
    public int ClothBagCapacitySpecial => Row.ClothBagCapacitySpecial;
    public int MailBoxCapacity => Row.MailBoxCapacity;
    public float DamageParamC => Row.DamageParamC;
    public float DamageParamE => Row.DamageParamE;
    public float DamageParamF => Row.DamageParamF;
    public float DamageParamD => Row.DamageParamD;
    public float RoleSpeed => Row.RoleSpeed;
    public float MonsterSpeed => Row.MonsterSpeed;
    public int InitEnergy => Row.InitEnergy;
    public int InitViality => Row.InitViality;
    public int MaxViality => Row.MaxViality;
    public int PerVialityRecoveryTime => Row.PerVialityRecoveryTime;
}
