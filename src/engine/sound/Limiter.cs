namespace Mopples.Engine;

/// <summary>Keeps the mix below full scale. It looks one block ahead, so it turns down before a peak instead of flattening it.</summary>
sealed class Limiter
{
    public const int BlockSize = 128 * Mixer.Channels;

    const float Ceiling = 0.98f;
    const float RecoveryPerBlock = 0.005f;

    float[] held = new float[BlockSize], taken = new float[BlockSize];
    float gain = 1, heldLimit = 1;

    /// <summary>Takes a block and leaves in its place the one before it, limited.</summary>
    public void Exchange(Span<float> block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = Math.Max(peak, Math.Abs(sample));

        var limit = Ceiling / peak;
        var endGain = Math.Min(gain + RecoveryPerBlock, Math.Min(heldLimit, limit));
        if (gain == 1 && endGain == 1)
        {
            // At full gain the held block passes as it is.
            block.CopyTo(taken);
            held.CopyTo(block);
            (held, taken) = (taken, held);
        }
        else
        {
            for (var i = 0; i < BlockSize; i++)
                (block[i], held[i]) = (held[i] * float.Lerp(gain, endGain, (float)i / BlockSize), block[i]);
        }

        (gain, heldLimit) = (endGain, limit);
    }
}
