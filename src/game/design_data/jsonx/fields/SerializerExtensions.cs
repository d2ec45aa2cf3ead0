namespace Tarvo.Serializer;

/// <summary>Writes or reads one field as its key and then its value. Reading goes by order: the key is never compared.</summary>
public static class SerializerExtensions
{
    extension<T>(T serializer) where T : ISerializer
    {
        public void SetString(string field, string value) => serializer.WithKey(field).SetString(value);
        public void SetBoolean(string field, bool value) => serializer.WithKey(field).SetBoolean(value);
        public void SetByte(string field, byte value) => serializer.WithKey(field).SetByte(value);
        public void SetSByte(string field, sbyte value) => serializer.WithKey(field).SetSByte(value);
        public void SetInt16(string field, short value) => serializer.WithKey(field).SetInt16(value);
        public void SetUInt16(string field, ushort value) => serializer.WithKey(field).SetUInt16(value);
        public void SetInt32(string field, int value) => serializer.WithKey(field).SetInt32(value);
        public void SetUInt32(string field, uint value) => serializer.WithKey(field).SetUInt32(value);
        public void SetUInt64(string field, ulong value) => serializer.WithKey(field).SetUInt64(value);
        public void SetGuid(string field, Guid value) => serializer.WithKey(field).SetGuid(value);
        public void SetSingle(string field, float value) => serializer.WithKey(field).SetSingle(value);
        public void SetDateTime(string field, DateTime value) => serializer.WithKey(field).SetDateTime(value);

        public string GetString(string field) => serializer.PastKey().GetString();
        public bool GetBoolean(string field) => serializer.PastKey().GetBoolean();
        public byte GetByte(string field) => serializer.PastKey().GetByte();
        public sbyte GetSByte(string field) => serializer.PastKey().GetSByte();
        public short GetInt16(string field) => serializer.PastKey().GetInt16();
        public ushort GetUInt16(string field) => serializer.PastKey().GetUInt16();
        public int GetInt32(string field) => serializer.PastKey().GetInt32();
        public uint GetUInt32(string field) => serializer.PastKey().GetUInt32();
        public ulong GetUInt64(string field) => serializer.PastKey().GetUInt64();
        public Guid GetGuid(string field) => serializer.PastKey().GetGuid();
        public float GetSingle(string field) => serializer.PastKey().GetSingle();
        public DateTime GetDateTime(string field) => serializer.PastKey().GetDateTime();

        private T WithKey(string field)
        {
            serializer.SetKey(field);
            return serializer;
        }

        private T PastKey()
        {
            serializer.GetKey();
            return serializer;
        }
    }
}
