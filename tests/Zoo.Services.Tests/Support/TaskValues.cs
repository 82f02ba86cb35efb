namespace Zoo.Services.Tests.Support;

public static class TaskValues
{
    // The services answer through the main-thread queue, so after draining it the answer must already be there.
    public static T Answered<T>(this Task<T> task)
    {
        Assert.True(task.IsCompletedSuccessfully, $"task is {task.Status}");
        return task.Result;
    }
}
