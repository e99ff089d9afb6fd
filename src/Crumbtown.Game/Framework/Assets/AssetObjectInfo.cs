namespace Crumbtown.Game.Framework.Assets;

/// <summary>One request for an asset: its serial number, the asset's key and a name to show for it.</summary>
public sealed record AssetObjectInfo(int SerialId, string AssetObjectName, string ShowAssetObjectName);
