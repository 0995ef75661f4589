namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>Which script of the family a farm level carries.</summary>
internal enum ScriptKind
{
    Tutorial,
    TractorTutorial,
    L1,
    Default,
}
