using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Packages.Tweens;

/// <summary>
/// The hint animation of a button, a joystick or an object: a pulse of its scale, a bob of its position or a fade of
/// its opacity (a canvas group's alpha when it has one, else its graphic's colour), played and stopped by gameplay
/// ("play the tween of the joystick", "stop the gas button's hint"). Stopping puts it back as it was. It runs on real
/// time, so hints still move while the world is frozen, and rests while its object is inactive.
/// </summary>
public sealed class HintTween : Component
{
    private ValueTween? _tween;
    private Func<float>? _customGet;
    private Action<float>? _customSet;
    private bool _wantPlaying;

    public HintStyle Style { get; set; } = HintStyle.ScalePulse;

    /// <summary>A share of the size or the opacity, or a distance for a bob.</summary>
    public float Amount { get; set; } = 0.15f;

    /// <summary>Seconds per swing out and back.</summary>
    public float Period { get; set; } = 0.8f;

    /// <summary>Starts playing whenever the object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _wantPlaying;

    /// <summary>Tweens another value instead of the one the style picks: the setter receives the swinging value.</summary>
    public void Bind(Func<float> get, Action<float> set)
    {
        Stop();
        _customGet = get;
        _customSet = set;
        _tween = null;
    }

    public void Play()
    {
        _wantPlaying = true;
        if (IsRunning)
        {
            Tween().Play();
        }
    }

    public void Stop()
    {
        _wantPlaying = false;
        _tween?.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            _wantPlaying = true;
        }

        if (_wantPlaying)
        {
            Tween().Play();
        }
    }

    protected override void OnUpdate()
    {
        if (_tween is { } tween)
        {
            tween.Amount = SignedAmount;
            tween.Period = Period;
            tween.Advance(Time.UnscaledDeltaTime);
        }
    }

    protected override void OnDisable() => _tween?.Stop();

    /// <summary>A fade swings the opacity down, the other styles swing up.</summary>
    private float SignedAmount => Style == HintStyle.Fade ? -Amount : Amount;

    private ValueTween Tween()
    {
        if (_tween is not null)
        {
            return _tween;
        }

        (Func<float> get, Action<float> set, bool multiply) = _customGet is not null && _customSet is not null
            ? (_customGet, _customSet, Style != HintStyle.Bob)
            : Channel();
        _tween = new ValueTween(get, set, SignedAmount, Period, multiply);
        return _tween;
    }

    private (Func<float> Get, Action<float> Set, bool Multiply) Channel()
    {
        Transform t = Transform;
        switch (Style)
        {
            case HintStyle.Bob:
                return (() => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, false);
            case HintStyle.Fade:
                if (GetComponent<CanvasGroup>() is { } group)
                {
                    return (() => group.Alpha, a => group.Alpha = a, true);
                }

                if (GetComponent<Graphic>() is { } graphic)
                {
                    return (() => graphic.Color.A / 255f, a => graphic.Color = graphic.Color.WithAlpha(a), true);
                }

                return (() => 1f, _ => { }, true);
            default:
                // The tween reads its rest value only when it starts playing: take the scale as it is then.
                Vector3 rest = Vector3.One;
                return (() =>
                {
                    rest = t.LocalScale;
                    return 1f;
                }, f => t.LocalScale = rest * f, true);
        }
    }
}
