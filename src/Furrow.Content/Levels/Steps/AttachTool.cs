namespace Furrow.Content.Levels.Steps;

/// <summary>Drive onto a tool's pad in the shed and hitch it: tool number n stands in bay n.</summary>
public sealed record AttachTool(int Tool) : LevelStep;
