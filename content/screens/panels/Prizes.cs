using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>What the panels that give something away have in common.</summary>
internal static class Prizes
{
    /// <summary>A card full of turning rays.</summary>
    public static SceneObject AddSunburst(this SceneObject parent, Spot spot, float raysSize)
    {
        SceneObject card = parent.AddCard("Sunburst", spot, Palette.Violet).Object;
        SceneObject window = card.AddStretched("Window", margin: 9);
        window.Get<Widget>().Clips = true;
        window.AddRays(Spot.Sized(raysSize, raysSize), Color.Hex(0xFFE9A0).WithAlpha(0.6f));
        return card;
    }

    /// <summary>A prize that springs up and hovers, with its amount beside it.</summary>
    public static (SceneObject Root, Image Picture, Label Amount) AddPrize(this SceneObject parent, Spot spot)
    {
        SceneObject prize = parent.AddWidget("Prize", spot);
        prize.Add(new PopIn());
        prize.Add(new Bob());
        Image picture = prize.AddIcon("Picture", Spot.Fill(), null);
        SceneObject times = prize.AddRow("Amount", Spot.BottomRight(-20, -8, 160, 50), spacing: 2);
        times.AddWord("×", 42);
        return (prize, picture, times.AddWord("1", 52));
    }

    /// <summary>A container in a sunburst that opens on its gift.</summary>
    /// <returns>A gift panel, on no object yet, that is wired to the display and to nothing else.</returns>
    public static GiftPanel AddGiftDisplay(this SceneObject parent, Spot spot, Sprite closed, Sprite open)
    {
        SceneObject stage = parent.AddSunburst(spot, raysSize: spot.Extent.X * 1.3f);
        var gift = new GiftPanel
        {
            _closedChestImage = stage.AddIcon("Closed", Spot.Sized(210, 210), closed),
            _particleCloseChest = AddSparkles(stage),
            _openChestImage = stage.AddIcon("Open", Spot.BottomLeft(74, 78, 120, 120), open).Tilted(-8).Object,
        };
        (gift._rewardPanel, gift._giftTypeImage, gift._giftAmount) = stage.AddPrize(Spot.Center(26, -2, 184, 184));
        gift._rewardPanel.AddLabel("", Spot.Top(-26, 32, 310, 44), 34, Palette.Yellow).Object.Add(new GiftName(gift));
        return gift;
    }

    /// <summary>A button that costs an advert, and the mask that says why it cannot be used.</summary>
    public static (Button Button, SceneObject Mask) AddAdvertButton(
        this SceneObject parent,
        string text,
        Spot spot,
        Color color
    )
    {
        Button button = parent.AddButton(text, spot, color, text, Icons.PlayBadge);
        return (button, button.AddExcuse("No advert right now"));
    }

    /// <summary>A mask over a button, with the reason written on it.</summary>
    public static SceneObject AddExcuse(this Button button, string reason)
    {
        SceneObject mask = button.AddMask().Object;
        mask.AddTag(reason, Spot.Bottom(0, 2, 190, 28), Palette.Night);
        return mask;
    }

    private static SceneObject AddSparkles(SceneObject stage)
    {
        SceneObject sparkles = stage.AddStretched("Sparkles");
        for (int i = 0; i < 6; i++)
        {
            Vector2 outwards = Shapes.OnDial(25 + 62 * i);
            float size = 26 + 12 * (i % 2);
            sparkles
                .AddIcon("Sparkle", Spot.Center(outwards.X * 120, outwards.Y * 112, size, size), Icons.Sparkle)
                .Object.Add(new Bob { Reach = outwards * 8, Seconds = 0.5f + 0.07f * i });
        }
        return sparkles;
    }
}
