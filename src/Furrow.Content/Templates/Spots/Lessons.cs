using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Spots;

/// <summary>The road volumes of the driving lessons: the world stops and one driving button lights up until it is used.</summary>
internal static class Lessons
{
    public static TutorialTrigger Road(Scene scene, Transform parent, Vector3 position, float yawDegrees, TutorialTrigger.TutorialType type)
    {
        SceneObject volume = Volume.Build(scene, parent, type + " Lesson", position, yawDegrees, new Vector3(6.5f, 3f, 1.5f));
        var lesson = volume.AddComponent<TutorialTrigger>();
        lesson.tutorialType = type;
        return lesson;
    }
}
