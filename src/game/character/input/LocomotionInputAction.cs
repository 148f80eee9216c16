/// <summary>The on-foot actions.</summary>
public sealed class LocomotionInputAction : InputActionCollection
{
    /// <summary>
    /// The base constructor runs first and sets the asset, so the map can be looked up here.
    /// "Locomotion" must be a map name in the JSON.
    /// </summary>
    public LocomotionInputAction(InputState input)
        : base(input) => Locomotion = new LocomotionActions(asset["Locomotion"]);

    /// <summary>
    /// Each method is called alike when its action starts, is performed and is canceled, so one
    /// press can call OnJump three times. An implementer that cares about the phase must read it
    /// from the context.
    /// </summary>
    public interface ILocomotionActions
    {
        void OnMoveInput(InputAction context);
        void OnJump(InputAction context);
        void OnDrop(InputAction context);
        void OnMoveType(InputAction context);
        void OnSprintKey(InputAction context);
        void OnCameraInput(InputAction context);
        void OnInteraction(InputAction context);
    }

    public LocomotionActions Locomotion { get; }

    public sealed class LocomotionActions : ActionMapView<ILocomotionActions>
    {
        internal LocomotionActions(ActionMap map)
            : base(map)
        {
            // Each name must be an action in the map. A new action needs an entry in the JSON, a
            // method in the interface, a property and a line here; the lambda decides which method
            // hears it.
            MoveInput = Bind("MoveInput", (receiver, context) => receiver.OnMoveInput(context));
            Jump = Bind("Jump", (receiver, context) => receiver.OnJump(context));
            Drop = Bind("Drop", (receiver, context) => receiver.OnDrop(context));
            MoveType = Bind("MoveType", (receiver, context) => receiver.OnMoveType(context));
            SprintKey = Bind("SprintKey", (receiver, context) => receiver.OnSprintKey(context));
            CameraInput = Bind("CameraInput", (receiver, context) => receiver.OnCameraInput(context));
            Interaction = Bind("Interaction", (receiver, context) => receiver.OnInteraction(context));
        }

        public InputAction MoveInput { get; }
        public InputAction Jump { get; }
        public InputAction Drop { get; }
        public InputAction MoveType { get; }
        public InputAction SprintKey { get; }
        public InputAction CameraInput { get; }
        public InputAction Interaction { get; }
    }
}
