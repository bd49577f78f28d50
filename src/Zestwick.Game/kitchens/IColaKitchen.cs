namespace Zestwick.Game;

/// <summary>A kitchen whose cola the player carries from its row of bottles to a customer.</summary>
public interface IColaKitchen : IKitchenManager
{
    /// <summary>Makes the bottle the kitchen's selected thing.</summary>
    void SelectCola(ObjectMotion bottle);

    /// <summary>A bottle handed over: one fewer standing, its selection ended. Gives its price and what chilling adds.</summary>
    (int Price, int Chill) HandOverCola(ObjectMotion bottle);
}
