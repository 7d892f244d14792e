/*
 * Assembles the paper game on a theatre's stage: the shared HUD parts and the dog's scene come
 * first, because the manager, added last to the stage's root, requires them along with the stage's
 * camera, mask, page and interaction.
 */
namespace EliminateModule;

/// <summary>Builds the paper game.</summary>
public static class PaperTemplate
{
    public static EliminatePaperManager Build()
    {
        var theatre = new MiniGameTheatre(Tint.Teal);
        var stage = theatre.Stage;
        var parts = new CollectHudParts(theatre.Hud, Tint.Green, "collectors/paper_cabinet#full", "minigames/paper/roll");
        var dog = PaperScene.Build(theatre.Scene);

        // The close-up opens on a dog who suspects nothing yet.
        dog.skeletonAnimation.Default = DogSkeleton.Idle;
        // The opening multiplies animCameraSize by the backdrop's horizontal scale, so at a scale
        // of 1.2 the close-up's camera size is 3.9.
        return stage.Root.Add(new EliminatePaperManager
        {
            LevelFilePath = MiniGameStage.LevelFile("paper"),
            uiCamera = stage.Canvas.Camera,
            backgroundGO = stage.Backdrop,
            uiMask = stage.Mask,
            eliminatePage = stage.Page,
            interaction = stage.Interaction,
            targetRoot = theatre.TargetRoot,
            gamingUI = theatre.Hud.Add(new EliminatePaperGaming { parts = parts }),
            paperAnim = dog,
            animCameraTrans = theatre.Scene.Child("close-up", 22, -38),
            animCameraSize = 3.25f,
        });
    }
}
