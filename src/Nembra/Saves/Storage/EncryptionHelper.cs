using System.Security.Cryptography;

namespace Nembra.Saves.Storage;

/// <summary>AES in CBC mode with PKCS7 padding; the random initialization vector is the first block of the stream.</summary>
static class EncryptionHelper
{
    const int BlockBytes = 16;
    const int Iterations = 1000;

    public static byte[] GenerateKey(byte[] keyData, byte[] saltData, int sizeBytes) =>
        Rfc2898DeriveBytes.Pbkdf2(keyData, saltData, Iterations, HashAlgorithmName.SHA1, sizeBytes);

    public static CryptoStream Encryptor(byte[] key, Stream stream, int keySize)
    {
        var vector = RandomNumberGenerator.GetBytes(BlockBytes);
        stream.Write(vector);
        stream.Flush();
        using var cipher = Cipher(keySize);
        return new(stream, cipher.CreateEncryptor(key, vector), CryptoStreamMode.Write);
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
