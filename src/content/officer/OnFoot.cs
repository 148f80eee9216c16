using Bayside.Content.People;
using Bayside.Content.Screens;
using Kv_ThirdPerson;

namespace Bayside.Content.Officer;

/// <summary>All that a scene needs to be played on foot: the officer, his camera and the controls.</summary>
public sealed record OnFoot(Entity Character, Entity Camera, Entity Controls)
{
    /// <param name="training">Switches on the jump and foot placement, which a patrol does without.</param>
    public static OnFoot AddTo(Scene scene, Look look, Vector3 position, float yaw, bool training = false)
    {
        var root = scene.Add(OfficerTemplate.Build(look));
        root.Transform.SetPose(position, Quaternion.Yaw(yaw));
        var character = root.Children[0];
        character.Get<LocomotionController>().verticalJump = training;
        character.Get<FootIK>().IkEnabled = training;

        var controls = scene.Add(OnFootControls.Build(scene.Layout, canJump: training));
        controls
            .FindChild("Look Area")
            ?.Add(new MobileCameraInputController { locomotionInput = character.Get<LocomotionInputManager>() });
        return new(character, scene.Add(OfficerCamera.Build(character, scene.Layout)), controls);
    }
}
