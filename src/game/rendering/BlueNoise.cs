namespace Sorvi.Rendering;

/// <summary>
/// A tile of blue noise, made by void and cluster: every value is as far as it can be from those near it in rank, so
/// jittered samples look like fine grain and not like clumps. Red and green are two such tiles, drawn apart.
/// It is made on another thread when first asked for; until then a plain hash stands in.
/// </summary>
public static class BlueNoise
{
    public const int Size = 64;

    /// <summary>Cells apart at which a point still repels another; the energy is a Gaussian of this spread.</summary>
    private const float Spread = 1.9f;

    private const int Reach = 5;

    private static readonly Lazy<Task<Texture>> making = new(() => Task.Run(Make));

    private static readonly Lazy<Texture> standIn = new(MakeStandIn);

    /// <summary>The tile once it is ready, and the stand-in before.</summary>
    public static Texture Current
    {
        get
        {
            var task = making.Value;
            return task.IsCompletedSuccessfully ? task.Result : standIn.Value;
        }
    }

    /// <summary>Waits for the tile.</summary>
    public static Texture Ready => making.Value.Result;

    /// <summary>For each cell, its rank from 0 to Size² − 1.</summary>
    public static int[] Ranks(int seed)
    {
        int count = Size * Size;
        var random = new Random(seed);
        var energy = new float[count];
        var isOn = new bool[count];
        var kernel = new float[(2 * Reach + 1) * (2 * Reach + 1)];
        for (int y = -Reach; y <= Reach; y++)
        {
            for (int x = -Reach; x <= Reach; x++)
                kernel[(y + Reach) * (2 * Reach + 1) + x + Reach] = MathF.Exp(-(x * x + y * y) / (2 * Spread * Spread));
        }
        void Add(int cell, float sign)
        {
            isOn[cell] = sign > 0;
            int cx = cell % Size,
                cy = cell / Size;
            for (int y = -Reach; y <= Reach; y++)
            {
                int row = (cy + y + Size) % Size * Size;
                for (int x = -Reach; x <= Reach; x++)
                    energy[row + (cx + x + Size) % Size] += sign * kernel[(y + Reach) * (2 * Reach + 1) + x + Reach];
            }
        }
        int Extreme(bool on, bool tightest)
        {
            int best = -1;
            for (int i = 0; i < count; i++)
            {
                if (isOn[i] == on && (best < 0 || (tightest ? energy[i] > energy[best] : energy[i] < energy[best])))
                    best = i;
            }
            return best;
        }

        // A tenth of the cells at random, then moved until no point sits in a tighter cluster than the largest void.
        int initial = count / 10;
        for (int placed = 0; placed < initial; )
        {
            int cell = random.Next(count);
            if (!isOn[cell])
            {
                Add(cell, 1);
                placed++;
            }
        }
        for (int i = 0; i < count; i++)
        {
            int cluster = Extreme(on: true, tightest: true);
            Add(cluster, -1);
            int gap = Extreme(on: false, tightest: false);
            Add(gap, 1);
            if (gap == cluster)
                break;
        }

        var ranks = new int[count];
        var start = (bool[])isOn.Clone();
        var startEnergy = (float[])energy.Clone();
        for (int rank = initial - 1; rank >= 0; rank--)
        {
            int cluster = Extreme(on: true, tightest: true);
            Add(cluster, -1);
            ranks[cluster] = rank;
        }
        (isOn, energy) = (start, startEnergy);
        for (int rank = initial; rank < count; rank++)
        {
            int gap = Extreme(on: false, tightest: false);
            Add(gap, 1);
            ranks[gap] = rank;
        }
        return ranks;
    }

    private static Texture Make()
    {
        var (red, green) = (Ranks(1), Ranks(2));
        var texture = new Texture("Blue noise", Size, Size) { HasMipmaps = false };
        float scale = 255f / (Size * Size - 1);
        for (int i = 0; i < red.Length; i++)
            texture.Pixels[i] = new Color32((byte)(red[i] * scale + 0.5f), (byte)(green[i] * scale + 0.5f), 0, 255);
        texture.MarkChanged();
        return texture;
    }

    private static Texture MakeStandIn()
    {
        var texture = new Texture("Blue noise stand-in", Size, Size) { HasMipmaps = false };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            uint hash = (uint)i * 2654435761u;
            hash ^= hash >> 15;
            texture.Pixels[i] = new Color32((byte)hash, (byte)(hash >> 8), 0, 255);
        }
        texture.MarkChanged();
        return texture;
    }
}
