namespace Crumbtown.Game.Framework.Messaging;

/// <summary>A listener of an event without a payload.</summary>
public delegate void Callback();

/// <summary>A listener of an event with one argument.</summary>
public delegate void Callback<T>(T arg);

/// <summary>A listener of an event with two arguments.</summary>
public delegate void Callback<T1, T2>(T1 arg1, T2 arg2);

/// <summary>A listener of an event with three arguments.</summary>
public delegate void Callback<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3);

/// <summary>A listener of an event with four arguments.</summary>
public delegate void Callback<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);
