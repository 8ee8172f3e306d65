namespace Driftwood.Game.Sea.Tools;

/// <summary>How likely each fish of a rod's pool is: each fish takes two thirds of what the fish before it left.</summary>
public static class FishChances
{
    /// <summary>Cells of the draw table; a fish's weight in percent is its share of them.</summary>
    public const int CellCount = 100;

    private const float Divisor = 1.5f;

    /// <summary>The weights of a pool of <paramref name="count"/> fish, summing to 100: for 3, 66.667, 22.222, 11.111.</summary>
    public static float[] Weights(int count)
    {
        var weights = new float[count];
        var left = (float)CellCount;
        for (var i = 0; i < count - 1; i++)
        {
            weights[i] = left / Divisor;
            left -= weights[i];
        }
        if (count > 0)
            weights[count - 1] = left;
        return weights;
    }

    /// <summary>The draw table: fish i fills ceil(weight i) cells in order while cells are left, so a late fish may get none.</summary>
    /// <returns><see cref="CellCount"/> fish indices; -1 marks a cell no fish reached (only with no fish at all).</returns>
    public static int[] Cells(IReadOnlyList<float> weights)
    {
        var cells = new int[CellCount];
        Array.Fill(cells, -1);
        var next = 0;
        for (var fish = 0; fish < weights.Count; fish++)
        {
            for (var j = 0; j < weights[fish] && next < CellCount; j++)
                cells[next++] = fish;
        }
        return cells;
    }
}
