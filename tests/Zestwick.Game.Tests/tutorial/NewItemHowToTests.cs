/*
 * Checks that the announcement of a new item also carries a one-line how-to, and that following it
 * works as soon as the message is tapped away. One theory covers the sauces, the fridge and the
 * cupcake: it opens the level, checks the words and their place in the box, taps once, then uses
 * the item in the switch. An item added to the enum needs its own data row and its own case, or
 * nothing would test its use.
 */
using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>
/// A new item is not only announced: under the announcement one line says how it is used, and doing
/// what the line says works at once.
/// </summary>
public class NewItemHowToTests
{
    public enum Item { Sauces, Fridge, Cupcake }

    [Theory]
    [InlineData(Item.Sauces, 2, "TWO NEW ITEMS \n HAVE BEEN ADDED.", "SAUCE")]
    [InlineData(Item.Fridge, 3, "A NEW ITEM \n HAS BEEN ADDED.", "FRIDGE")]
    [InlineData(Item.Cupcake, 5, "The cupcake refills\n the customer waiting bar.", "CUSTOMER")]
    public void Under_the_announcement_one_line_says_how_the_new_item_is_used_and_it_works(Item item, int level, string announcement, string names)
    {
        // The callback prepares the saved values before the level starts. Only the cupcake needs
        // it: the first-run defaults are written first, so that the two cupcake values set after
        // them are the ones that stand.
        var k = new UsKitchenFixture(level, skipTutorial: false, before: p =>
        {
            if (item != Item.Cupcake) return;
            p.WriteFirstRunDefaults();
            p.SetScrambled(SaveKeys.Cupcake, 2);
            p.SetInt(SaveKeys.cupcakeTut, 1);
        });
        var panel = k.Display.tutorialPanelBg!;
        Assert.True(k.Host.RunUntil(() => panel.Owner.ActiveInHierarchy && panel.Message.Length > 0, 10f), "no message");
        k.Host.RunSeconds(0.5f);
        Assert.Equal(announcement, panel.Message);
        var box = panel.boxLayout!;
        string howTo = box.HowToShown;
        Assert.Contains(names, howTo);
        // The how-to must fit unbroken, since a line break would mean it had been wrapped.
        Assert.DoesNotContain('\n', howTo);
        Assert.True(TutorialMessageBox.HowToFontSize >= TutorialMessageBox.HintFontSize, "the how-to is smaller than the tap hint");
        // The fit check adds the height of the how-to to that of the message, so both together
        // must stay inside the box.
        TutorialBoxes.AssertFits(panel);
        // The line sits between the announcement and "Tap to continue", inside the box.
        Assert.True(box.HowTo.Position.Y < box.Message.Position.Y && box.HowTo.Position.Y > box.Hint.Position.Y);
        Assert.True(TutorialBoxes.BoxRect(panel).Overlaps(TutorialBoxes.LabelRect(box.HowTo)));

        k.Host.Tap(new Vector2(0f, 3.2f));
        k.Host.RunSeconds(0.5f);
        // The tutorial has to be over before the item is used, so that the switch tests normal
        // play and not a tutorial step.
        Assert.True(US_Manager.tutorialEnd);

        switch (item)
        {
            case Item.Sauces:
                var hotDog = k.MakeHotDog();
                k.Tap("redSauce");
                k.Tap(hotDog.Owner);
                Assert.True(hotDog.redSauce, "the sauce did not go on the hot dog");
                break;
            case Item.Fridge:
                k.Tap("cokeCrate");
                Assert.True(k.Kitchen.cokeBottles[0].ActiveSelf, "the fridge put out no cola");
                break;
            case Item.Cupcake:
                var customer = k.Day.NextWaiting();
                // Thirty seconds of waiting are set first, because a customer who has just come
                // would be near zero even if the cupcake did nothing. The range up to 0.1 leaves
                // room for the frames that run after the refill.
                customer.myWaitingTime = 30f;
                k.Tap("cupcake");
                k.Tap(customer.Owner);
                Assert.InRange(customer.myWaitingTime, 0f, 0.1f);
                break;
        }
    }
}
