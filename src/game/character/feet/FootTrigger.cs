namespace Kv_ThirdPerson;

/// <summary>A small zone on a foot, which reports each time that it meets the floor.</summary>
public sealed class FootTrigger : Component, IZoneListener
{
    private FootStepEffects? footStepEffects;
    private Collider? currCollider;
    private FloorStepData? currFloorData;

    public void OnZoneEnter(Collider other)
    {
        if (!footStepEffects.Exists())
            return;

        // Only terrain differs from one step to the next on the same collider.
        bool known = currFloorData is { terrain: null } && other == currCollider;
        if (footStepEffects.OverrideStepEffects.Count > 0 && !known)
        {
            currCollider = other;
            bool onlyTakeTag = footStepEffects.OverrideType == StepEffectsOverrideType.Tag;
            currFloorData = new FloorStepData(Transform, footStepEffects, other.Transform, other, onlyTakeTag);
        }
        footStepEffects.OnFootLand(Transform, currFloorData);
    }

    protected override void OnWake()
    {
        Entity.Layer = Layers.FootTrigger;
        footStepEffects = Entity.FindAbove<FootStepEffects>();
    }
}
