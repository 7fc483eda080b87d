// A corner of a rectangle to smooth, in pixels of the target from its bottom left.
layout(location = 0) in vec2 corner;

// The target's size in pixels.
uniform vec2 size;

void main() {
    gl_Position = vec4(corner / size * 2.0 - 1.0, 0.0, 1.0);
}
