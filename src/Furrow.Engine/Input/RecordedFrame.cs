namespace Furrow.Engine.Input;

/// <summary>One frame of a recording: its frame time, whether the window had focus, and the engine's input (null: none taken).</summary>
public sealed record RecordedFrame(float FrameTime, bool Focused, InputSnapshot? Input);
