namespace Corvanta;

/// <summary>The ciphers in which bundle files can be stored.</summary>
public enum EnryptType
{
    AES = 0,
    AES_MD5 = 1,
    DES = 2,
    TripleDES = 3,
}
