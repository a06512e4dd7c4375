namespace UI;

/// <summary>
/// The wheel. Slot i is turned back by half a slot and i slots, so that at the wheel's angle z the pointer, which stands at 0
/// degrees, shows slot z / (360 / slots). A spin turns by the speed curve's degrees on each fixed step, then centres the slot.
/// </summary>
public sealed class LuckySpinWheel : Component
{
    public required LuckySpinSlot[] slots;
    public required Node wheel;
    public Action? rotateFB;

    /// <summary>Degrees turned on each fixed step, by the time since the spin began; its last key ends the spin.</summary>
    public required Curve speedCurve;

    private int SlotAngle => 360 / slots.Length;

    public void SetUp(List<Reward> rewards)
    {
        List<Reward> shuffled = rewards.Shuffle();
        for (int i = 0; i < slots.Length && i < shuffled.Count; i++)
        {
            slots[i].SetUp(shuffled[i]);
            slots[i].Node.LocalRotation = -SlotAngle / 2f - SlotAngle * i;
        }
        wheel.LocalRotation = Rng.Range(0, 360);
    }

    /// <summary>The slot under the pointer at a wheel angle.</summary>
    public int SlotAt(float angle) => (int)(((angle % 360) + 360) % 360 / SlotAngle) % slots.Length;

    public async Job<LuckySpinSlot> Spin()
    {
        float time = 0;
        wheel.LocalRotation = Rng.Range(0, 360);
        int last = SlotAt(wheel.LocalRotation);
        while (time <= speedCurve.Duration)
        {
            wheel.LocalRotation = (wheel.LocalRotation + speedCurve.Evaluate(time)) % 360;
            time += Time.FixedStep;
            int index = SlotAt(wheel.LocalRotation);
            if (index != last)
            {
                rotateFB?.Invoke();
                last = index;
            }
            await Wait.FixedStep(WhileAlive);
        }
        int result = SlotAt(wheel.LocalRotation);
        await CenterOn(result);
        return slots[result];
    }

    /// <summary>Eases the wheel to the middle of a slot, whose angle is half a slot past its start.</summary>
    public async Job CenterOn(int index)
    {
        float target = index * SlotAngle + SlotAngle / 2f;
        for (float elapsed = 0; elapsed < 0.5f; elapsed += Time.FixedStep)
        {
            wheel.LocalRotation = float.Lerp(wheel.LocalRotation, target, 0.04f);
            await Wait.FixedStep(WhileAlive);
        }
        wheel.LocalRotation = target;
    }
}
