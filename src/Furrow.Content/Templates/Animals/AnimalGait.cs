using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Templates.Animals;

/// <summary>On an animal the player walks: its legs walk or run with the walker's pace and stand still when it stops.</summary>
public sealed class AnimalGait : Component
{
    private ThirdPersonWalker? _walker;
    private ClipAnimation? _clips;

    protected override void OnStart()
    {
        _walker = GetComponent<ThirdPersonWalker>();
        _clips = GetComponent<ClipAnimation>();
    }

    protected override void OnUpdate()
    {
        if (_walker is null || _clips is null)
        {
            return;
        }

        string? clip = _walker.State switch
        {
            WalkerState.Walk => "walk",
            WalkerState.Run => "run",
            _ => null,
        };
        if (clip is null)
        {
            _clips.Stop();
        }
        else if (!_clips.IsPlayingClip(clip))
        {
            _clips.CrossFade(clip, 0.2f);
        }
    }
}
