namespace Crumbtown.Game.Framework.Assets;

/// <summary>Where a load reports: success with the key, the asset and the seconds taken; failure with a status and a message.</summary>
public sealed record LoadAssetCallbacks(
    Action<string, object, float, AssetObjectInfo?> Success,
    Action<string, LoadResourceStatus, string, AssetObjectInfo?> Failure);

/// <summary>Why an asset could not be loaded.</summary>
public enum LoadResourceStatus
{
    NotExist,
    TypeError,
}
