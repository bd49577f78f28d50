using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A burger on its plate in the Australia kitchen: bun, patty and up to three toppings.</summary>
public sealed partial class Burger : Behaviour
{
    public Orders myType = Orders.BURGER;
    public bool tomato;
    public bool onion;
    public bool cabbage;
    public bool tikki;
    public bool perfect;
    public bool tutorialOn;
    public SceneObject? myTomato;
    public SceneObject? myOnion;
    public SceneObject? myCabbage;
}
