namespace Furrow.Packages.Tweens;

/// <summary>
/// Swings one value through a setter, from where it rests to rest × (1 + amount) for a factor, or rest + amount for an
/// offset, and back, once per period, easing at both ends. Stopping puts the rest value back.
/// </summary>
public sealed class ValueTween
{
    private readonly Func<float> _get;
    private readonly Action<float> _set;
    private float _rest;
    private float _time;

    public ValueTween(Func<float> get, Action<float> set, float amount, float period, bool multiply)
    {
        _get = get;
        _set = set;
        Amount = amount;
        Period = period;
        Multiply = multiply;
    }

    public float Amount { get; set; }

    /// <summary>Seconds per swing out and back.</summary>
    public float Period { get; set; }

    /// <summary>True: the amount is a share of the rest value; false: it is added to it.</summary>
    public bool Multiply { get; }

    public bool IsPlaying { get; private set; }

    /// <summary>0 at rest, 1 at the far end of the swing.</summary>
    public float Phase => 0.5f - (0.5f * MathF.Cos(2f * MathF.PI * _time / MathF.Max(Period, 1e-3f)));

    /// <summary>Takes the value as it is now as the rest value and starts from there; playing again changes nothing.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            _rest = _get();
            _time = 0f;
            IsPlaying = true;
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            _set(_rest);
        }
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        _time = (_time + seconds) % MathF.Max(Period, 1e-3f);
        _set(Multiply ? _rest * (1f + (Amount * Phase)) : _rest + (Amount * Phase));
    }
}
