/*
 * Drops the spaces, which Convert.FromHexString rejects, so that tests can set bytes apart.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Tests.Config;

/// <summary>Bytes written as "01 83 E9".</summary>
internal static class Hex
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static RowBuffer Buffer(string hex) => new(Bytes(hex));
}
