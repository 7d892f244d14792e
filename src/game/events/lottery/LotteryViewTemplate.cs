/*
 * Builds the wheel window in code and returns a LotteryView with its required members filled. What
 * must turn is a child of the dial, and what must stand still is a child of the stage around it.
 * Slot angles here have to agree with LotteryViewModel's RestingAngle and FillLotteryItems, or the
 * dial would rest on a prize other than the one granted.
 */
namespace Q.Framework.MatchGame;

/// <summary>A wooden prize wheel with blinking bulbs under a red pointer, and the coin and video spins below it.</summary>
public static class LotteryViewTemplate
{
    private const float DialSize = 560;
    private const float SlotRadius = 150;
    private const float PointerTop = 90;

    public static readonly Palette Fair = new(Tint.Purple, Tint.Yellow);

    public static LotteryView Build()
    {
        var popup = Kit.Popup(Fair, height: 1010, y: 0);
        var stage = popup.Body.Child("stage", y: 40).Sized(DialSize, DialSize);
        stage.Rays(DialSize * 1.25f);
        var dial = stage.Child("dial").Sized(DialSize, DialSize);
        dial.Icon("events/wheel", DialSize);
        var slots = new LotteryItem[LotteryData.SlotCount];
        for (var i = 0; i < slots.Length; i++)
        {
            // Slot i sits clockwise from the pointer, its prize's picture toward the rim.
            var centre = PointerTop + 337.5f - 45 * i;
            // Slot 0 is centred at 427.5, the same as 67.5 degrees, half a slot clockwise of the
            // pointer at 90; slot 1 follows at 22.5. The 45 and 337.5 hold for eight slots only.
            var direction = Geometry.Direction(centre);
            var slot = dial.Child($"slot{i}", direction.X * SlotRadius, direction.Y * SlotRadius).Turned(centre - PointerTop);
            var icon = slot.Icon(null, 86, y: 22);
            var count = slot.OutlinedText(30, 110, y: -40);
            slots[i] = slot.Add(new LotteryItem { image = icon, text = count });
        }

        // Bulbs, hub and pointer hang on the stage, so turning the dial leaves them in place.
        var bulbs = stage.Child("bulbs").Sized(DialSize, DialSize);
        var lights = bulbs.Add(new LotteryLights
        {
            oddSet = bulbs.Icon("events/wheel_bulbs#odd", DialSize).Node,
            evenSet = bulbs.Icon("events/wheel_bulbs#even", DialSize).Node,
        });
        stage.Icon("events/wheel_hub", 120);
        stage.Icon("events/wheel_pointer", 100, y: DialSize / 2 - 18);

        var coins = popup.Footer.Button(ButtonStyle.Primary, width: 250).WithIcon("items/coin");
        var video = popup.Footer.Button(ButtonStyle.Video, width: 250);
        // With these speeds the dial takes about 1.67 seconds to reach 900 degrees a second (900 /
        // 540) and 3 seconds to stop (900 / 300), covering 1350 degrees in the stop.
        return popup.Attach(new LotteryView
        {
            titleText = popup.Title,
            lotteryWithAdBtn = video,
            lotteryWithAdText = video.Caption,
            lotteryCostCoinsText = coins.Caption,
            lotteryWithCoinsBtn = coins,
            baseMapTF = dial,
            dialInfo = new DialInfo(acceleratedSpeed: 540, maxSpeed: 900, slowDownSpeed: 300),
            lightAnim = lights,
            lotteryItems = slots,
            closeBtns = [popup.CloseButton],
        });
    }
}
