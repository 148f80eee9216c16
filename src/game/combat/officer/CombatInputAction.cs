/// <summary>The fighting actions.</summary>
public sealed class CombatInputAction : InputActionCollection
{
    /// <summary>
    /// The map is looked up by name in the asset that the base class provides, so the name here
    /// must match the one there.
    /// </summary>
    public CombatInputAction(InputState input)
        : base(input) => Combat = new CombatActions(asset["Combat"]);

    /// <summary>
    /// For receivers that want callbacks. CombatInputManager does not implement it, and instead
    /// polls the actions each frame.
    /// </summary>
    public interface ICombatActions
    {
        void OnAttack(InputAction context);
        void OnBlock(InputAction context);
        void OnCombatMode(InputAction context);
        void OnCounter(InputAction context);
        void OnHeavyAttack(InputAction context);
        void OnDodge(InputAction context);
        void OnRoll(InputAction context);
        void OnSpecialAttack(InputAction context);
    }

    public CombatActions Combat { get; }
    /// <summary>
    /// The three schemes are taken by position, so reordering them in the asset would silently swap
    /// what these return.
    /// </summary>
    public string KeyboardScheme => controlSchemes[0];
    public string MobileScheme => controlSchemes[1];
    public string MouseScheme => controlSchemes[2];

    public sealed class CombatActions : ActionMapView<ICombatActions>
    {
        internal CombatActions(ActionMap map)
            : base(map)
        {
            // Each Bind pairs an action's name in the map with the receiver's method for it. The
            // names must match exactly: "Combat Mode" has a space, while "HeavyAttack" and
            // "SpecialAttack" have none.
            Attack = Bind("Attack", (receiver, context) => receiver.OnAttack(context));
            Block = Bind("Block", (receiver, context) => receiver.OnBlock(context));
            CombatMode = Bind("Combat Mode", (receiver, context) => receiver.OnCombatMode(context));
            Counter = Bind("Counter", (receiver, context) => receiver.OnCounter(context));
            HeavyAttack = Bind("HeavyAttack", (receiver, context) => receiver.OnHeavyAttack(context));
            Dodge = Bind("Dodge", (receiver, context) => receiver.OnDodge(context));
            Roll = Bind("Roll", (receiver, context) => receiver.OnRoll(context));
            SpecialAttack = Bind("SpecialAttack", (receiver, context) => receiver.OnSpecialAttack(context));
        }

        /// <summary>
        /// Set once in the constructor, so these stay the same objects for the life of the view.
        /// </summary>
        public InputAction Attack { get; }
        public InputAction Block { get; }
        public InputAction CombatMode { get; }
        public InputAction Counter { get; }
        public InputAction HeavyAttack { get; }
        public InputAction Dodge { get; }
        public InputAction Roll { get; }
        public InputAction SpecialAttack { get; }
    }
}
