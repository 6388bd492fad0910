namespace Hoardkeep.Game.Debug.Trials;

/// <summary>Spins a prize wheel to a chosen cell.</summary>
public sealed class TestWheelSpin(LuckySpinWheel wheel) : Component
{
    public void Spin(int rewardId) => wheel.SpinTo(rewardId);
}
