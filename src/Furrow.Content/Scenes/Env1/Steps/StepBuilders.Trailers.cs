using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Tractors;
using Furrow.Content.Templates.Trailers;
using Furrow.Engine.Interface;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>The seed trailer on the tractor's hitch for the whole level; its deliveries are the plan's own steps.</summary>
    private static void TowTrailer(TowTrailer step, StepBuild b) => HitchSeedTrailer(b, step.FilledAtStation, dropSeed: null);

    /// <summary>
    /// The seed trailer on the selected tractor's rear hitch, played through the level's step list; one filled at the
    /// station leaves empty and finds the level's station when the level starts (the station may be laid after it).
    /// </summary>
    private static SeedTrailer.Parts HitchSeedTrailer(StepBuild b, bool filledAtStation, Button? dropSeed)
    {
        if (filledAtStation && b.Plan.Step<FillAtStation>() is null)
        {
            throw new InvalidOperationException($"Level {b.Plan.Number} fills its trailer at no seed station.");
        }

        StepList(b);
        SeedTrailer.Parts trailer = SeedTrailer.Build(b.Scene, b.Root, b.Context.SelectedTractor.Transform,
            TractorFit.Of(b.Context.SelectedIndex).RearHitch, dropSeed);
        if (filledAtStation)
        {
            var filling = trailer.Holder.AddComponent<TrailerFilling>();
            filling.Station = b.Level.GetComponentInChildren<SeedFillStation>(includeInactive: true);
            filling.Load = [trailer.Loader.seedLayerToHide, trailer.Loader.seedLayerToHide1];
        }

        return trailer;
    }
}
