using Vessra.Engine;
using Vessra.Tweening;

namespace Game;

/// <summary>A 64-bit counter that rolls up to its new value.</summary>
public sealed class Wallet : Component
{
    // Set by the scene.
    public Label Amount = null!;

    private long _coins;
    private Tween? _rolling;

    /// <summary>What the label says, which lags behind the coins while it rolls.</summary>
    public long Shown
    {
        get;
        set
        {
            field = value;
            Amount.Text = FormattableString.Invariant($"{value:N0}");
            if (value == _coins)
            {
                Log.Info($"金币 {Amount.Text}");
            }
        }
    }

    public void Add(long coins)
    {
        _coins += coins;
        _rolling?.Stop();
        _rolling = Tweens.To(this, duration: 1.2f, new LongTweenProperty(nameof(Shown), _coins), Easing.Decelerate);
    }
}
