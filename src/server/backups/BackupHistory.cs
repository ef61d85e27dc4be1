namespace Vexmoor.Server;

/// <summary>When an account's save last went each way (ms since the epoch), and how often it has.</summary>
internal readonly record struct BackupHistory(long UploadedAt, int Uploads, long DownloadedAt, int Downloads);
