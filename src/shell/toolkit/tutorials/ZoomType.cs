/// <summary>Which way a tutorial's fingers zoom.</summary>
public enum ZoomType { In, Out }
