namespace Crumbtown.Game.Config;

/// <summary>How two conditions are joined.</summary>
public enum EBoolOperator
{
    AND,
    OR,
}
