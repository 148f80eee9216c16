/// <summary>
/// A police car's light bar (red and blue lamps, their light sources and halos, and the siren), with its head, parking
/// and fog lights and indicators. The flash runs in two phases of 0.2 seconds.
/// </summary>
public abstract partial class PoliceLights : Component
{
    /// <summary>Seconds of each phase of the flash.</summary>
    private const float Phase = 0.2f;

    public Material? redMaterialOn;
    public Material? redMaterialOff;
    public Material? blueMaterialOn;
    public Material? blueMaterialOff;
    public MeshRenderer? lightRed;
    public MeshRenderer? lightBlue;
    public Light? redLight;
    public Light? blueLight;
    public Entity? redHalo;
    public Entity? blueHalo;

    /// <summary>The lamps' materials are switched.</summary>
    public bool CanUseMaterialchange;

    /// <summary>The light sources are switched.</summary>
    public bool CanUseLights;

    /// <summary>The halos are switched.</summary>
    public bool CanUseHalos;

    public bool CanChangeRedMat;
    public bool CanChangeBlueMat;

    /// <summary>Further lamps that follow the blue or the red one.</summary>
    public MeshRenderer[] ExtraBlueMesh = [];

    public MeshRenderer[] ExtraRedMesh = [];

    /// <summary>Its sound; shown while the lights flash.</summary>
    public Entity? siren;

    public Entity[] headlights = [];
    public Entity[] Parkinglights = [];
    public Entity[] foglights = [];
    public Entity[] rightindicators = [];
    public Entity[] leftindicators = [];

    public bool headlighton;
    public bool parkinglighton;
    public bool foglighton;

    /// <summary>The flash goes on, cycle after cycle.</summary>
    public bool sirenon;

    /// <summary>Hidden whenever this is switched on or off.</summary>
    public Entity? lights;

    private Routine? flashing;

    /// <summary>Whether a flash ends itself when this component has been switched off.</summary>
    private protected abstract bool StopsWhenSwitchedOff { get; }

    /// <summary>Starts the flash, unless it runs already.</summary>
    public void SirenEnable()
    {
        sirenon = true;
        if (flashing is not { IsFinished: false })
            flashing = Run(Flash());
    }

    /// <summary>Stops the flash and puts everything out, halos too; the flash is still wanted afterwards.</summary>
    public void SirenDisable()
    {
        StopFlash();
        siren?.Shown = false;
        LightLamps(red: false, blue: false);
        SwitchSources(red: false, blue: false);
        if (CanUseHalos)
            ShowHalos(red: false, blue: false);
    }

    public void DisableSiren()
    {
        sirenon = false;
        SirenDisable();
    }

    protected override void OnEnable() => lights?.Shown = false;

    protected override void OnDisable() => PutOut();

    /// <summary>Everything but the halos out, and the flash stopped.</summary>
    private protected void PutOut()
    {
        lights?.Shown = false;
        LightLamps(red: false, blue: false);
        SwitchSources(red: false, blue: false);
        siren?.Shown = false;
        StopFlash();
    }

    private void StopFlash()
    {
        flashing?.Stop();
        flashing = null;
    }

    private IEnumerator<Wait> Flash()
    {
        do
        {
            if (StopsWhenSwitchedOff && !Enabled)
            {
                sirenon = false;
                SirenDisable();
                yield break;
            }
            siren?.Shown = true;
            yield return Wait.Seconds(Phase);
            ShowPhase(redLamp: true);
            yield return Wait.Seconds(Phase);
            ShowPhase(redLamp: false);
        } while (sirenon);
    }

    // The light sources and halos run opposite to the lamps: while the red lamp is lit, the blue light shines.
    private void ShowPhase(bool redLamp)
    {
        LightLamps(red: redLamp, blue: !redLamp);
        SwitchSources(red: !redLamp, blue: redLamp);
        if (CanUseHalos)
            ShowHalos(red: !redLamp, blue: redLamp);
    }

    private void LightLamps(bool red, bool blue)
    {
        if (!CanUseMaterialchange)
            return;
        if (CanChangeRedMat)
            Paint(lightRed, ExtraRedMesh, red ? redMaterialOn : redMaterialOff);
        if (CanChangeBlueMat)
            Paint(lightBlue, ExtraBlueMesh, blue ? blueMaterialOn : blueMaterialOff);
    }

    private void SwitchSources(bool red, bool blue)
    {
        if (!CanUseLights)
            return;
        redLight?.Enabled = red;
        blueLight?.Enabled = blue;
    }

    private void ShowHalos(bool red, bool blue)
    {
        redHalo?.Shown = red;
        blueHalo?.Shown = blue;
    }

    private static void Paint(MeshRenderer? lamp, MeshRenderer[] extras, Material? material)
    {
        if (material is null)
            return;
        Paint(lamp, material);
        foreach (var extra in extras)
            Paint(extra, material);
    }

    private static void Paint(MeshRenderer? lamp, Material material)
    {
        if (lamp is null)
            return;
        var materials = lamp.Materials.Length > 0 ? (Material[])lamp.Materials.Clone() : new Material[1];
        materials[0] = material;
        lamp.Materials = materials;
    }
}
