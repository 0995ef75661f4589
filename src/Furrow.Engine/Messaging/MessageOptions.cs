namespace Furrow.Engine.Messaging;

public enum MessageOptions
{
    /// <summary>Raise an error naming the method and object when no component received the message.</summary>
    RequireReceiver,

    DontRequireReceiver,
}
