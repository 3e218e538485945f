using System.Security.Cryptography;

namespace Nembra.Saves.Storage;

/// <summary>AES in CBC mode with PKCS7 padding; the random initialization vector is the first block of the stream.</summary>
static class EncryptionHelper
{
    const int BlockBytes = 16;
    const int Iterations = 1000;

    public static byte[] GenerateKey(byte[] keyData, byte[] saltData, int sizeBytes) =>
        Rfc2898DeriveBytes.Pbkdf2(keyData, saltData, Iterations, HashAlgorithmName.SHA1, sizeBytes);

    public static Aes Cipher(byte[] key, int keySize)
    {
        var cipher = Cipher(keySize);
        cipher.Key = key;
        return cipher;
    }

    /// <summary>A fresh random vector, then the cipher text, in one array of exactly their size.</summary>
    public static byte[] Encrypt(Aes cipher, ReadOnlySpan<byte> plain)
    {
        var raw = new byte[BlockBytes + cipher.GetCiphertextLengthCbc(plain.Length)];
        var vector = raw.AsSpan(0, BlockBytes);
        RandomNumberGenerator.Fill(vector);
        cipher.EncryptCbc(plain, vector, raw.AsSpan(BlockBytes));
        return raw;
    }

    public static CryptoStream Decryptor(byte[] key, Stream stream, int keySize)
    {
        var vector = new byte[BlockBytes];
        stream.ReadExactly(vector);
        using var cipher = Cipher(keySize);
        return new(stream, cipher.CreateDecryptor(key, vector), CryptoStreamMode.Read);
    }

    static Aes Cipher(int keySize)
    {
        var cipher = Aes.Create();
        (cipher.KeySize, cipher.Mode, cipher.Padding) = (keySize, CipherMode.CBC, PaddingMode.PKCS7);
        return cipher;
    }
}
