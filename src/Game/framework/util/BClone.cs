/// <summary>The base of message parameter records.</summary>
public class BClone;
