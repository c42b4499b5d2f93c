namespace Performance;

/// <summary>A row of the benchmark's table: a device that stays below the frame rate gets the class.</summary>
public record struct StartFPSClassData(float minFps, DevicePerformanceClass performanceClass);
