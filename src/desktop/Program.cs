/*
 * Limits the native heap before Launch starts the threads and bitmaps that would enlarge it, then
 * returns Launch's 0 or 1 as the exit code.
 */
using Vexmoor.Desktop;

NativeHeap.KeepSmall();
return Launch.Run(args, StartAlert.Show);
