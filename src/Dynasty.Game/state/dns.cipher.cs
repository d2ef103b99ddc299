using System.Security.Cryptography;
using System.Text;
using Dynasty.Engine.Platform;

namespace Dynasty;

// The keyed-store files are wrapped so that a save set only reads back under the device id it was written with.
public static partial class dns
{
    private const int ciphertries = 5;

    /// <summary>Base64 of the DES-CBC cipher of the UTF-8 text; "" when every try failed.</summary>
    public static string EncryptDES(string pToEncrypt, string sKey)
    {
        for (var i = 0; i < ciphertries; i++)
        {
            try
            {
                using var des = cipher(sKey);
                var plain = Encoding.UTF8.GetBytes(pToEncrypt);
                return Convert.ToBase64String(des.EncryptCbc(plain, des.IV, PaddingMode.PKCS7));
            }
            catch (Exception)
            {
                // the same input fails again; the tries only ride out passing faults
            }
        }
        return "";
    }

    /// <summary>The UTF-8 text behind the Base64 cipher text; "" when every try failed.</summary>
    public static string DecryptDES(string pToDecrypt, string sKey)
    {
        for (var i = 0; i < ciphertries; i++)
        {
            try
            {
                using var des = cipher(sKey);
                var bytes = Convert.FromBase64String(pToDecrypt);
                return Encoding.UTF8.GetString(des.DecryptCbc(bytes, des.IV, PaddingMode.PKCS7));
            }
            catch (Exception e)
            {
                DebugLog.Log(e.Message);
            }
        }
        return "";
    }

    // Key and IV are the ASCII codes of the device id's characters 2 to 9, built at run time.
    private static DES cipher(string sKey)
    {
        var key = Encoding.ASCII.GetBytes(sKey.Substring(2, 8));
        // the save format is enciphered with DES under the device id: kept so old saves still read
#pragma warning disable CA5351
        var des = DES.Create();
#pragma warning restore CA5351
        des.Key = key;
        des.IV = key;
        return des;
    }
}
