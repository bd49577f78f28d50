using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Panels that give way to one another.</summary>
public static class Panels
{
    /// <summary>
    /// Creates <paramref name="template"/> where <paramref name="open"/> stands: the same parent and
    /// the same drawing order, so a panel that takes another's place is seen where that one was (over
    /// a day's pause panel, too) and not behind it.
    /// </summary>
    public static SceneObject CreateBeside(SceneObject open, string template)
    {
        var panel = open.Engine.Templates.Create(template, open.Parent);
        panel.Order = open.Order;
        return panel;
    }
}
