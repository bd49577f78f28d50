namespace Zestwick.Platform.Audio;

/// <summary>One event of a step pattern: the step it starts on, how many steps it lasts, and its symbol.</summary>
public readonly record struct PatternNote(int Step, int Steps, string Symbol);
