using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Interface;

/// <summary>Writes one line per frame update, so a test can read what gameplay saw frame by frame.</summary>
public sealed class FrameRecorder : Component
{
    public Func<string>? Read { get; set; }

    public List<string> Frames { get; } = [];

    protected internal override void OnUpdate()
    {
        if (Read is not null)
        {
            Frames.Add(Read());
        }
    }
}
