/*
 * Loads the designer-made assets once, in the constructor, and builds the dictionaries that
 * ConfigKit serves from them. Each asset goes through the local Load, which gets its text from the
 * given reader and parses it under DamagedFileException.Guard. Index then files each decoration by
 * name and, where its name holds a number, by block.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Crumbtown.Game.Config;

/// <summary>The designer-made assets of one run, with their lookups.</summary>
internal sealed partial class DesignerDatabase
{
    public DesignerDatabase(Func<string, string> readText)
    {
        AdLookAwards = Load<AdLookAwardSO>();
        LoginAwards = Load<LoginAwardSO>();
        Turntable = Load<TurntableRewardSO>();
        Boxes = Load<GameBoxSO>();
        // ToDictionary throws on a repeated id, so PropId must be unique among the boxes; the ids
        // of the cities and customers below follow the same rule.
        BoxesById = Boxes.GameCollectConfigs.ToDictionary(box => box.PropId);
        Backgrounds = Load<GameBgSO>();
        CitiesById = Load<GameShopSO>().GameCityConfigs.ToDictionary(city => city.Id);
        CustomersById = Load<NpcConfig>().npcInfos.ToDictionary(customer => customer.Id);
        Town = Load<TownMap>();
        Decorations = Load<DecorationConfig>();
        Decorations.allDecorations.ForEach(Index);

        T Load<T>() => DamagedFileException.Guard(DesignerAsset.PathOf<T>(), file => DesignerAsset.Parse<T>(readText(file)));
    }

    public AdLookAwardSO AdLookAwards { get; }
    public LoginAwardSO LoginAwards { get; }
    public TurntableRewardSO Turntable { get; }
    public GameBoxSO Boxes { get; }
    public Dictionary<int, GameCollectConfig> BoxesById { get; }
    public GameBgSO Backgrounds { get; }
    public Dictionary<int, GameShopConfig> CitiesById { get; }
    public Dictionary<int, NpcSpriteInfo> CustomersById { get; }
    public TownMap Town { get; }
    public DecorationConfig Decorations { get; }
    public Dictionary<string, DecorationSkin> DecorationsByName { get; } = [];
    public Dictionary<int, List<DecorationSkin>> DecorationsByBlock { get; } = [];

    [GeneratedRegex("q([0-9]+)")]
    private static partial Regex BlockNumber { get; }

    private void Index(DecorationSkin decoration)
    {
        // A later decoration with the same decorationName replaces the earlier one.
        DecorationsByName[decoration.decorationName] = decoration;
        // The first q followed by digits gives the block, so q12 files under 12. Without a match
        // the decoration is in the lookup by name only.
        if (BlockNumber.Match(decoration.name) is not { Success: true } match)
            return;

        var block = int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
        DecorationsByBlock.TryAdd(block, []);
        DecorationsByBlock[block].Add(decoration);
    }
}
