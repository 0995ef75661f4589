namespace Furrow.Engine.Rendering;

/// <summary>The authored looks of a scene's sky.</summary>
public enum SkyLook
{
    Day,
    AfterNoon,
    Night,
}
