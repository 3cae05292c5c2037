/*
 * Checks that each row of the target table finds its model, its item and its effects by name, and
 * that the model breaks into solid pieces.
 */
using Rangefall.Art.Effects;
using Rangefall.Art.Targets;
using Rangefall.Data.Tables;

namespace Rangefall.Tests.Content;

public sealed class TargetArtCheck : ContentCheck
{
    [Fact]
    public void Every_target_has_a_model_that_breaks_into_solid_pieces_and_the_effects_that_it_names()
    {
        foreach (var target in TemplateDataManager.HitItemTemplateDataManager.Rows)
        {
            var model = TargetModels.All.Find(target.Prefab);
            Check(target.Prefab, model is { Pieces.Count: >= 4 and <= 7 } && Item(target.Id)?.Model == target.Prefab);
            Check(target.Prefab, TargetEffects.All.Find(target.ExplosiveEffect) is not null);
            // A trail may be left empty; the explosion above may not.
            Check(target.Prefab, target.TrailEffect == "" || TargetEffects.All.Find(target.TrailEffect) is not null);
            foreach (var piece in model?.Pieces ?? [])
            {
                // Four points are the fewest that can enclose a space, and the volume rules out
                // points that all lie in one plane.
                Check(target.Prefab, piece.Hull.Count >= 4 && piece.Volume > 0);
            }
        }
    }
}
