using Kv_CombatSystem;

namespace Kv_ThirdPerson;

/// <summary>What the events of fighting clips call. Each is given the character that plays the clip.</summary>
public sealed class AnimationEventExamples
{
    // Seconds.
    private const float EffectLifetime = 2;

    public void ChangeCamera(Entity obj, CameraSettings? cameraSettings) =>
        obj.Get<PlayerController>().cameraGameObject.Get<CameraController>().SetCustomCameraState(cameraSettings);

    public void ResetCamera(Entity obj) => ChangeCamera(obj, null);

    /// <param name="slowMotionTime">The time scale.</param>
    public void PlayInSlowMotion(Entity obj, float slowMotionTime, bool onlyForLastEnemy)
    {
        if (!onlyForLastEnemy || EnemyManager.i?.enemiesInRange.Count == 1)
            obj.World.Clock.Scale = slowMotionTime;
    }

    public void ResetSlowMotion(Entity obj) => obj.World.Clock.Scale = 1;

    public void PlayEffect(Entity obj, Template hitEffect, HumanBone handBone)
    {
        var place = obj.Get<Animator>().Bone(handBone).Position;
        obj.World.Spawn(hitEffect, place, Quaternion.Identity).DestroyAfter(EffectLifetime);
    }
}
