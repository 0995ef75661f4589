/*
 * Fills a slideshow at run time: OnStart runs LoadSlides as a sequence, which waits a frame,
 * spawns one slide per picture under slideSource and only then calls InitialStartSlide on the
 * shared UISlideShow.
 */
using System.Collections;
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;

namespace Furrow.Game.UI;

/// <summary>Builds the slideshow's slides from a list of pictures one frame after it starts, then starts the show.</summary>
public sealed class ImageLoader : Component
{
    public Template? imagePrefab;
    public SceneObject? slideSource;
    public Texture[] slideImageCollection = [];

    protected override void OnStart() => StartSequence(LoadSlides());

    private IEnumerator LoadSlides()
    {
        yield return Wait.NextFrame;
        // Without a prefab or a parent no slide is built, yet the show is still started below.
        if (imagePrefab is not null && slideSource is not null)
        {
            foreach (Texture picture in slideImageCollection)
            {
                SceneObject slide = imagePrefab.Spawn(Scene);
                slide.Transform.LocalPosition = Vector3.Zero;
                if (slide.GetComponent<Image>() is { } image)
                {
                    image.Texture = picture;
                }

                // With keepWorldPose false the zero local position set above now counts from
                // slideSource, so each slide lands on its parent's origin.
                slide.Transform.SetParent(slideSource.Transform, keepWorldPose: false);
            }
        }

        UISlideShow.SP?.InitialStartSlide();
    }
}
