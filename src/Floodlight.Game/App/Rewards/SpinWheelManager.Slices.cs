using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.App.Rewards;

// Changing the slices, and having the wheel's face built from them.
public partial class SpinWheelManager
{
    /// <summary>The object whose children are the face of the wheel.</summary>
    public required SceneObject generationParent;

    /// <summary>Builds that face from the slices.</summary>
    public required Action<IReadOnlyList<SpinItem>> buildFace;

    public bool randomColors;

    /// <summary>Refuses fewer than three slices, or a negative weight.</summary>
    public void AutoGenerateSpin()
    {
        if (items.Count < MinSlices || items.Any(item => item.chance < 0)) return;

        var hasNoWeight = items.All(item => item.chance == 0);
        foreach (var item in items)
        {
            if (hasNoWeight) item.chance = 1;
            if (randomColors) item.color = RandomColor();
            else if (item.color.A == 0) item.color = item.color.WithAlpha(1);
        }

        foreach (var part in generationParent.Children) part.Destroy();
        buildFace(items);
    }

    public void AddSlice(string text, Sprite? icon, int chance, Color color)
    {
        items.Add(new() { text = text, icon = icon, chance = chance, color = color });
        AutoGenerateSpin();
    }

    public void RemoveSlice(int index)
    {
        items.RemoveAt(index);
        wheel.LocalRotation = Quaternion.Identity;
        AutoGenerateSpin();
    }

    public void TestAddRandomSlice() =>
        AddSlice($"test{Dice.Cosmetic.Range(0, 1000)}", Dice.Cosmetic.Pick(items).icon, 1, RandomColor());

    public void TestRemoveLastSlice() => RemoveSlice(items.Count - 1);

    static Color RandomColor() => new(Dice.Cosmetic.Value, Dice.Cosmetic.Value, Dice.Cosmetic.Value);

    /// <summary>One slice of the wheel.</summary>
    public sealed class SpinItem
    {
        public string text = "";
        public Sprite? icon;

        /// <summary>Its weight in the pick.</summary>
        public int chance = 1;

        public Color color = Color.White;
    }
}
