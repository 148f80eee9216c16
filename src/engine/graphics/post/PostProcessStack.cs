/*
 * Turns the volumes around a camera into one buffer of chained draws. Record blends the volumes
 * into one slot per effect type, picks the slots due at the given injection point, and has each
 * effect read the target that the one before it wrote. Slots, their renderers and the context last
 * between calls, but the buffer is cleared by each Record, so its commands must be used before the
 * next call. Settings and RendererOf report what the latest Record left.
 */
namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// One camera's effects: blends the volumes that reach it, asks each effect whether it runs, and has those that do
/// record their frame, each reading what the one before it left.
/// </summary>
public sealed class PostProcessStack
{
    private static readonly int Ping = ShaderIds.PropertyToID("_PostStackPing");
    private static readonly int Pong = ShaderIds.PropertyToID("_PostStackPong");

    /// <summary>
    /// In the order in which effect types were first met, which is also the order they draw in. A
    /// slot stays even when no volume has its effect any more.
    /// </summary>
    private readonly List<Slot> slots = [];
    private readonly List<Slot> running = [];
    private readonly List<PostProcessVolume> reaching = [];

    internal PostProcessStack(Camera camera) => Context = new PostRenderContext { camera = camera };

    public PostRenderContext Context { get; }

    /// <summary>Records the effects due at a point into the context's command buffer; false if none runs.</summary>
    public bool Record(IReadOnlyList<PostProcessVolume> volumes, InjectionPoint injection)
    {
        Blend(volumes);
        var context = Context;
        context.command.Clear();
        running.Clear();
        foreach (var slot in slots)
        {
            // Skipped rather than stopped, since the effect may well be rendering at its own
            // injection point.
            if (slot.Blended.Injection != injection)
                continue;
            bool runs =
                slot.IsInVolume
                && (!context.isSceneView || slot.Blended.AllowInSceneView)
                && slot.Blended.IsEnabledAndSupported(context);
            if (runs)
                running.Add(slot);
            else if (slot.IsRendering)
                slot.Stop();
        }

        var last = RenderTargetId.Camera(RenderTargetKind.Source);
        for (int i = 0; i < running.Count; i++)
        {
            var slot = running[i];
            bool isLast = i == running.Count - 1;
            // Three effects go from source to ping, ping to pong, and pong to destination. Each
            // temporary is released once it has been read, so its name is free again two effects
            // later.
            int next = i % 2 == 0 ? Ping : Pong;
            if (!isLast)
                context.command.GetTemporaryRT(next, new(context.width, context.height, context.sourceFormat));
            context.source = last;
            context.destination = isLast ? RenderTargetId.Camera(RenderTargetKind.Destination) : next;
            slot.Render(context);
            // The first effect reads the camera's own source, which is not a temporary to release.
            if (last.Kind == RenderTargetKind.Temporary)
                context.command.ReleaseTemporaryRT(last.NameId);
            last = context.destination;
        }
        context.source = RenderTargetId.Camera(RenderTargetKind.Source);
        context.destination = RenderTargetId.Camera(RenderTargetKind.Destination);
        return running.Count > 0;
    }

    /// <summary>The camera's blended settings of an effect, or null when no volume has it.</summary>
    public T? Settings<T>()
        where T : EffectSettings => (T?)slots.Find(slot => slot.Blended is T && slot.IsInVolume)?.Blended;

    /// <summary>The renderer of an effect, once it has rendered.</summary>
    public EffectRenderer? RendererOf<T>()
        where T : EffectSettings => slots.Find(slot => slot.Blended is T)?.Renderer;

    /// <summary>Tears every effect down, as when the camera goes.</summary>
    public void Release()
    {
        foreach (var slot in slots)
            slot.Stop();
    }

    private void Blend(IReadOnlyList<PostProcessVolume> volumes)
    {
        reaching.Clear();
        var eye = Context.camera.Transform.Position;
        foreach (var volume in volumes)
        {
            if (volume.Contains(eye))
                reaching.Add(volume);
        }
        // Ascending, so the highest priority is copied last and wins: if priorities 0 and 10 both
        // set a parameter, the value from 10 stays.
        reaching.Sort(static (a, b) => a.priority.CompareTo(b.priority));

        foreach (var slot in slots)
        {
            // Without this, values from a volume that the camera has left would linger in the
            // blend.
            slot.Blended.Reset(slot.Defaults);
            slot.IsInVolume = false;
        }
        foreach (var volume in reaching)
        {
            foreach (var settings in volume.profile.Settings)
            {
                var slot = SlotFor(settings);
                // Copies only parameters marked as overridden, and that includes enabled, so a
                // volume that leaves enabled unmarked does not turn the effect on.
                slot.Blended.OverrideWith(settings);
                slot.IsInVolume = true;
            }
        }
    }

    private Slot SlotFor(EffectSettings settings)
    {
        var type = settings.GetType();
        foreach (var slot in slots)
        {
            if (slot.Type == type)
                return slot;
        }
        // Two blanks: the first is only read, as the values to reset to, and the second is
        // rewritten by each blend.
        var added = new Slot(type, settings.CreateBlank(), settings.CreateBlank());
        slots.Add(added);
        return added;
    }

    private sealed class Slot(Type type, EffectSettings defaults, EffectSettings blended)
    {
        private EffectRenderer? renderer;

        public Type Type { get; } = type;
        public EffectSettings Defaults { get; } = defaults;
        public EffectSettings Blended { get; } = blended;
        public bool IsInVolume { get; set; }
        public bool IsRendering { get; private set; }
        public EffectRenderer? Renderer => renderer;

        public void Render(PostRenderContext context)
        {
            if (renderer is null)
            {
                renderer = Blended.CreateRenderer();
                // Binding once is enough, because Blended is overwritten in place and never
                // replaced. It comes before Init so that Init can read the settings.
                renderer.Bind(Blended);
                renderer.Init();
            }
            IsRendering = true;
            renderer.Render(context);
        }

        /// <summary>
        /// Keeps the renderer, and Init is not run again, so a renderer must be able to render
        /// after its Release. The flag limits Release to once per spell of rendering.
        /// </summary>
        public void Stop()
        {
            if (IsRendering)
                renderer?.Release();
            IsRendering = false;
        }
    }
}
