namespace Crumbtown.Game.Config;

/// <summary>Ways to open a file.</summary>
[Flags]
public enum AccessFlag
{
    WRITE = 1,
    READ = 2,
    TRUNCATE = 4,
    NEW = 8,
    READ_WRITE = READ | WRITE,
}
