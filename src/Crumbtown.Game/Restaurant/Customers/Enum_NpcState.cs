namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>How far a customer has come on the way into the town.</summary>
public enum Enum_NpcState : byte
{
    None,

    /// <summary>Stars spent on the town fill the customer's goal.</summary>
    Unlocking,

    /// <summary>The goal is reached; the customer waits to be called.</summary>
    WaitVerifying,

    /// <summary>Called and on the way.</summary>
    WaitVerify,

    /// <summary>Arrived; waits to be greeted.</summary>
    VerifyFinish,

    Unlocked,
    Locked,
}
