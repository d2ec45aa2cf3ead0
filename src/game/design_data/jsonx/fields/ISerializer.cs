namespace Tarvo.Serializer;

/// <summary>Writes and reads a record as keys and values, in the record's own order.</summary>
public interface ISerializer
{
    void Align2();
    void Align4();
    void Align8();

    void SetKey(string key);
    void SetString(string value);
    void SetBoolean(bool value);
    void SetByte(byte value);
    void SetSByte(sbyte value);
    void SetInt16(short value);
    void SetUInt16(ushort value);
    void SetInt32(int value);
    void SetUInt32(uint value);
    void SetUInt64(ulong value);
    void SetGuid(Guid value);
    void SetSingle(float value);
    void SetDateTime(DateTime value);

    string GetKey();
    string GetString();
    bool GetBoolean();
    byte GetByte();
    sbyte GetSByte();
    short GetInt16();
    ushort GetUInt16();
    int GetInt32();
    uint GetUInt32();
    ulong GetUInt64();
    Guid GetGuid();
    float GetSingle();
    DateTime GetDateTime();
}
