namespace Crumbtown.Game.State.Wheel;

/// <summary>A prize of the wheel that has been paid: its slice, and the skin that it unlocked as new if it was a skin.</summary>
public readonly record struct WheelPrize(int Slice, (string Decoration, string Skin)? Skin);
