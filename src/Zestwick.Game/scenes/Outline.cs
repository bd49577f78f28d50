using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>An edge drawn round a shape or a label's letters; the width is in units.</summary>
public readonly record struct Outline(Color4 Color, float Width);
