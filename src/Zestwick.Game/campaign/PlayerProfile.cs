namespace Zestwick.Game;

/// <summary>Who plays the campaign: the built-in player as it is, or an ordinary player with slower hands.</summary>
public enum PlayerProfile { Skilled, Slower }
