namespace Mopples.Playtest;

/// <summary>The game did not do what a player may expect of it. The message says what, in a sentence.</summary>
public sealed class PlaytestFailure(string why) : Exception(why);
