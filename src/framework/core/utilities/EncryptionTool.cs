/*
 * Turns a text into Base64 of its AES-encrypted UTF-8 bytes and back. Numbers take the same route:
 * a float becomes its int bits, an int its four bytes, and those a Base64 text for EncryptString.
 * Reading needs the same key that wrote the value.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Zelq.Utility;

/// <summary>Hides texts and numbers from a casual reader, with the product's cipher key. Equal values give equal results.</summary>
public sealed class EncryptionTool : IDisposable
{
    readonly Aes cipher = Aes.Create();

    /// <summary>
    /// AES takes keys of 16, 24 or 32 bytes; another length throws here.
    /// </summary>
    public EncryptionTool() => cipher.Key = Encoding.ASCII.GetBytes(ProductSettings.Current.CipherKey);

    public string EncryptString(string text) => Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    public string DecryptString(string base64) =>
        Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));

    public string EncryptInt(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        // For 1 the bytes are 1, 0, 0, 0, so the text encrypted is "AQAAAA==".
        return EncryptString(Convert.ToBase64String(bytes));
    }

    public int DecryptInt(string base64) => BinaryPrimitives.ReadInt32LittleEndian(Convert.FromBase64String(DecryptString(base64)));

    public string EncryptFloat(float value) => EncryptInt(BitConverter.SingleToInt32Bits(value));

    public float DecryptFloat(string base64) => BitConverter.Int32BitsToSingle(DecryptInt(base64));

    public void Dispose() => cipher.Dispose();
}
