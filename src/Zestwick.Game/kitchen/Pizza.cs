using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A pizza on its plate in the Italy kitchen: base, toppings, cheese, oven.</summary>
public sealed partial class Pizza : Behaviour
{
    public Orders myType;
    public SceneObject? myToppings;
    public SceneObject? myCheese;
    public bool vegetable;
    public bool cheese;
    public bool tutorialOn;
    public bool isBurnt;
}
