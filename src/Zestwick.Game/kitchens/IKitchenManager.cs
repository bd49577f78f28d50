using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>What the day asks of its kitchen's manager without knowing which kitchen it is.</summary>
public interface IKitchenManager
{
    KitchenDefinition Definition { get; }

    /// <summary>Ends every selection of the kitchen.</summary>
    void AllClickedBoolsReset();

    /// <summary>The first customer of a tutorial level, whom the tutorial points at.</summary>
    Customer? FirstCustomer { get; set; }

    SceneObject? HandcuffButton { get; }

    /// <summary>The thief warning, if the kitchen has one.</summary>
    SceneObject? ThiefWarning { get; }

    /// <summary>Shows the booster buttons the player owns.</summary>
    void RefreshBoosters();
}
