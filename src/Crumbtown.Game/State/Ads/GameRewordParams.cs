namespace Crumbtown.Game.State.Ads;

/// <summary>The argument of the rewarded-advertisement windows: the analytics names, and what runs after a reward or a failure.</summary>
public readonly record struct GameRewordParams(string EventName, string ParameterName, Action? Finish, Action? Fail);
