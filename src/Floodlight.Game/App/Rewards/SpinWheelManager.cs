using System.Numerics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.App.Rewards;

/// <summary>The spin wheel: picks a slice by weight, turns fast, slows over two turns to a stop on it, and pays.</summary>
public partial class SpinWheelManager : Component
{
    const int MinSlices = 3, MinRounds = 3, SlowRounds = 2;
    const int PickRange = 1000;
    const float PointerSwing = 45;

    /// <summary>Coins by slice, whatever the slices' texts say.</summary>
    public static readonly IReadOnlyList<int> Prizes = [1000, 0, 7500, 250, 10000, 200, 2500, 100, 5000, 50, 25000, 500];

    public static SpinWheelManager? instance;

    public List<SpinItem> items = [];
    public required SceneObject wheel, handle;
    public required Button startButton;
    public required Particles happyParticle;
    public required SoundSource beepAudio, winAudio;
    public bool reverseWheelRotation, reverseHandleRotation;

    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 400, minSpinSpeed = 40;

    public int spinRounds = 7;
    public int selectedItem;

    /// <summary>The last result was the empty slice.</summary>
    public bool sorry;

    /// <summary>The fast phase is running; either phase is running.</summary>
    bool isSpinning, isSpinningFianl;

    bool tickSFXPlayed;
    int mSpinCount;

    /// <summary>Degrees, counting down from 0.</summary>
    float rotationSpin, finalRotation;

    float mFinalSpinSpeed;

    float itemDegree => 360f / items.Count;

    public bool IsWheelSpinning() => isSpinning || isSpinningFianl;

    /// <summary>A spin was cut short by the game's end, and the wheel pays it when it is next shown.</summary>
    public static bool HasUnpaidSpin => Prefs.Has(PrefKeys.SpinUnpaid);

    public void OnSpinButtonClick()
    {
        if (IsWheelSpinning()) return;

        if (items.Count >= MinSlices && spinRounds >= MinRounds && spinSpeed > 0 && minSpinSpeed > 0) StartSpin();
        spintimer.instance?.onclick();
    }

    /// <summary>The slice that a draw from 0 to 999 falls on.</summary>
    public int SliceFor(int draw)
    {
        var (total, sum) = (items.Sum(item => item.chance), 0L);
        return Math.Max(0, items.FindIndex(item => (sum += item.chance) * PickRange > (long)draw * total));
    }

    public virtual void OnFinishedSpin()
    {
        var prize = Prizes.ElementAtOrDefault(selectedItem);
        Prefs.Add(PrefKeys.WheelWinnings, prize);
        Wallet.Add(prize);
        Prefs.Delete(PrefKeys.SpinUnpaid);
        sorry = selectedItem < Prizes.Count && prize == 0;
        happyParticle.Play();
        startButton.Interactable = true;
        spintimer.instance?.backbutton.Interactable = true;
        spintimer.instance?.panelon();
        winAudio.Play();
    }

    public void showresult()
    {
        if (selectedItem >= Prizes.Count) return;

        spintimer.instance?.coinstext.Value =
            Prizes[selectedItem] is > 0 and var coins ? $"You Won {Counted.Of(coins, "coin")}" : "Better Luck Next Time";
    }

    protected override void OnEnabled() => instance = this;

    protected override void OnStarted()
    {
        if (HasUnpaidSpin) Land(Prefs.GetInt(PrefKeys.SpinUnpaid));
    }

    protected override void OnFrame()
    {
        if (!IsWheelSpinning()) return;

        if (isSpinning) TurnFast();
        else TurnSlowing();
        Turn(wheel, rotationSpin, reverseWheelRotation);
        SwingPointer();
    }

    void StartSpin()
    {
        startButton.Interactable = false;
        wheel.LocalRotation = handle.LocalRotation = Quaternion.Identity;
        (mSpinCount, rotationSpin, tickSFXPlayed) = (0, 0, false);
        selectedItem = SliceFor(Dice.Range(0, PickRange));
        Prefs.SetInt(PrefKeys.SpinUnpaid, selectedItem);
        isSpinning = isSpinningFianl = true;
        finalRotation = -(selectedItem + 0.5f) * itemDegree;
    }

    /// <summary>Stands the wheel on the slice that an earlier launch's spin had landed on, and pays it.</summary>
    void Land(int slice)
    {
        selectedItem = slice;
        rotationSpin = finalRotation = -(slice + 0.5f) * itemDegree;
        Turn(wheel, rotationSpin, reverseWheelRotation);
        OnFinishedSpin();
    }

    void TurnFast()
    {
        Advance(spinSpeed);
        if (mSpinCount >= spinRounds - SlowRounds) (rotationSpin, isSpinning, mFinalSpinSpeed) = (0, false, spinSpeed);
    }

    void TurnSlowing()
    {
        var travelled = (mSpinCount - spinRounds + SlowRounds) * 360 - rotationSpin;
        mFinalSpinSpeed = float.Lerp(spinSpeed, minSpinSpeed, travelled / (SlowRounds * 360 - finalRotation));
        Advance(mFinalSpinSpeed);
        if (mSpinCount < spinRounds || rotationSpin > finalRotation) return;

        // A long frame must not carry the pointer past the slice that pays.
        rotationSpin = MathF.Max(rotationSpin, finalRotation - itemDegree / 4);
        isSpinningFianl = false;
        OnFinishedSpin();
    }

    void Advance(float speed)
    {
        rotationSpin -= speed * Time.Delta;
        if (rotationSpin <= -360 && mSpinCount < spinRounds) (rotationSpin, mSpinCount) = (rotationSpin + 360, mSpinCount + 1);
    }

    /// <summary>The pointer swings up and back over the first half of each slice, with one tick.</summary>
    void SwingPointer()
    {
        var (intoSlice, quarter) = (-rotationSpin % itemDegree, itemDegree / 4);
        if (intoSlice > 2 * quarter) (intoSlice, tickSFXPlayed) = (2 * quarter, false);
        if (intoSlice <= quarter && !tickSFXPlayed)
        {
            beepAudio.PlayOnce(beepAudio.Clip);
            tickSFXPlayed = true;
        }

        Turn(handle, PointerSwing * Scalar.PingPong(intoSlice / quarter, 1), reverseHandleRotation);
    }

    static void Turn(SceneObject part, float degrees, bool reversed) =>
        part.LocalRotation = Quaternion.Euler(0, 0, reversed ? -degrees : degrees);
}
