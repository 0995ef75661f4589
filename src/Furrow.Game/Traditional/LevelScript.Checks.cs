using Furrow.Engine.Messaging;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

public abstract partial class LevelScript
{
    /// <summary>The level's fields count as worked from this share on.</summary>
    protected const float FieldDone = 95f;

    /// <summary>
    /// The field check: the counted fields at 95 % or more. The strict form lets the corn field count only on top of
    /// a done wheat field, so it never passes with the corn field counted alone.
    /// </summary>
    protected bool FieldsDone(bool strictCorn = false)
    {
        bool done = false;
        if (checkWheat)
        {
            done = Progress(_wheatField) >= FieldDone;
        }

        if (checkCorn)
        {
            done = (strictCorn ? done : !checkWheat || done) && Progress(_cornField) >= FieldDone;
        }

        return done;
    }

    protected static float Progress(Field_Manager? field) => field?.CurrentProgress ?? 0f;

    protected static bool HasTool(SceneObject? vehicle, MachineType tool) =>
        vehicle?.GetComponent<FarmingMachinery>() is { } machine && machine._machineType == tool;

    protected static bool TriggerDone(SceneObject? trigger) => trigger?.GetComponent<DetectTriggerTag>() is { done: true };

    /// <summary>The vehicle the player drives now.</summary>
    protected SceneObject? DrivenVehicle => Entry(Manager?.playerVehicles, Level_Manager.vehicle);

    protected SceneObject? Activity(int index) => Entry(Activities, index);

    protected static SceneObject? Entry(SceneObject?[]? list, int index) =>
        list is not null && index >= 0 && index < list.Length ? list[index] : null;

    protected static void Show(SceneObject? obj, bool shown) => obj?.SetActive(shown);

    protected static void SetStage(Field_Manager? field, CropStatus stage) => field?.SetStatus(stage);

    /// <summary>Objective text <paramref name="text"/> into HUD slot <paramref name="slot"/>.</summary>
    protected void Say(int text, int slot)
    {
        if (text >= 0 && text < Objectives_Text.Length)
        {
            Say(Objectives_Text[text], slot);
        }
    }

    protected static void Say(string text, int slot) => vHUDController.instance?.SetMessage(text, slot);

    protected static void Pay(int cash) => Level_Changer.instance?.UpdateScore(cash);

    /// <summary>Turns on the highlight of a tool station.</summary>
    protected static void Highlight(SceneObject? station) => station?.SendMessage("EnableParticle", null, MessageOptions.RequireReceiver);

    /// <summary>The first-row objective texts: wheat in slot 0, corn in the slot after it, or in slot 0 alone.</summary>
    protected void SayFieldObjectives(int firstText)
    {
        if (checkWheat)
        {
            Say(firstText, 0);
        }

        if (checkCorn)
        {
            int k = checkWheat ? 1 : 0;
            Say(firstText + k, k);
        }
    }
}
