using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ChinaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The bowl places of the China kitchen, row by row, each with the bowl the stack puts there and the soup poured in it.</summary>
public static class SoupBowlRow
{
    public static SceneObject Build(Engine engine, SceneObject kitchen, China_Manager china)
    {
        var row = Make.Empty(engine, "bowlRow", Vector2.Zero, kitchen);
        int count = L.BowlX.Length * L.BowlY.Length;
        china.bowlImages = new SceneObject[count];
        china.bowlPlaces = new Availability[count];
        int i = 0;
        foreach (float y in L.BowlY)
        {
            foreach (float x in L.BowlX)
            {
                var at = new Vector2(x, y);
                var place = DishMat.Build(engine, row, "bowlSpot" + i, at + new Vector2(0f, -0.12f), new Vector2(0.78f, 0.4f), i);
                china.bowlPlaces[i] = place;
                china.bowlImages[i] = Bowl(engine, kitchen, i, at, place).Owner;
                i++;
            }
        }
        china.firstSoupBowl = china.bowlImages[0].GetBehaviour<ObjectMotion>();
        return row;
    }

    /// <summary>An empty bowl, its soup (faded in when poured) and its ring; hidden until the stack puts it out.</summary>
    private static ObjectMotion Bowl(Engine engine, SceneObject kitchen, int i, Vector2 at, Availability place)
    {
        SceneObject bowl = Make.Sprite(engine, "soupBowl" + i, "kitchen/bowl", at, new Vector2(0.85f, 0.85f), kitchen, 4);
        bowl.AddArea(new Vector2(0.72f, 0.55f), new Vector2(0f, -0.06f)).ReportsOverlaps = true;
        var item = bowl.AddBehaviour<ObjectMotion>();
        item.isSoupBowl = true;
        item.myType = Orders.NONE;
        item.myParentHolder = place;
        SceneObject soup = Make.Sprite(engine, "mySoup", "kitchen/soup-bowl", Vector2.Zero, new Vector2(0.85f, 0.85f), bowl, 1);
        item.soupScale = soup.Add(new TweenAlpha { From = 0f, To = 1f, Duration = 0.35f });
        soup.Hide();
        item.mySoup = soup;
        item.mySelection = SelectionRing.Build(engine, bowl, 0.95f);
        bowl.Hide();
        return item;
    }
}
