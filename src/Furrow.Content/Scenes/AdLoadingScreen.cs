/*
 * Builds a canvas under the ad manager holding a full-screen shade, a centred card and a text
 * line, and returns its root so the caller can show or hide them together.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes;

/// <summary>The ad manager's "advertisement loading" overlay: above the game, below the ads themselves. Built inactive.</summary>
internal static class AdLoadingScreen
{
    /// <summary>
    /// A canvas must sort above this value to cover the overlay.
    /// </summary>
    public const int SortOrder = 20000;

    public static SceneObject Build(Transform manager)
    {
        SceneObject root = manager.SceneObject.Scene.CreateObject("AD Loading", manager);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        Image shade = UiObjects.CreateStretched(root.Transform, "AD Loading Shade").SceneObject.AddComponent<Image>();
        shade.Color = SceneStyle.Shade;
        Image card = SceneWidgets.Card(shade.Transform, "AD Loading Card", new Vector2(760, 200));
        SceneWidgets.Label(card.Transform, "AD Loading Text", "Advertisement loading…", new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(680, 80), 44, SceneStyle.Ink, bold: true);
        // Deactivating the root hides the whole tree, so the shade and card need no switch of
        // their own.
        root.SetActive(false);
        return root;
    }
}
