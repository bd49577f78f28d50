using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The burger drawn in an Australian order bubble: a bun with toppings shown or hidden.</summary>
public sealed class BurgerModel : Behaviour
{
    public SceneObject? myTomato;
    public SceneObject? myOnion;
    public SceneObject? myCabbage;

    public void ShowToppings(bool tomato, bool onion, bool cabbage)
    {
        myTomato?.SetActive(tomato);
        myOnion?.SetActive(onion);
        myCabbage?.SetActive(cabbage);
    }
}
