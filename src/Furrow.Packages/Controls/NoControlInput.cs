namespace Furrow.Packages.Controls;

/// <summary>Nothing pressed: what a host without an input service reads.</summary>
public sealed class NoControlInput : IControlInput
{
    public static readonly NoControlInput Instance = new();

    public float GetAxis(string name) => 0f;

    public float GetAxisRaw(string name) => 0f;

    public bool GetButton(string name) => false;

    public bool GetButtonDown(string name) => false;
}
